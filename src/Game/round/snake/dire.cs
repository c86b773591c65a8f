/*
 * Gives the snake's headings as unit vectors with Y pointing up, and turns them by quarter steps,
 * with TurnedRight built on TurnedLeft.
 */
namespace SnakeIsle.Game.Round;

/// <summary>The four headings of the snake.</summary>
public enum dire
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

/// <summary>How the headings lie to each other.</summary>
public static class Headings
{
    public static Vector3 Vector(this dire heading) => heading switch
    {
        dire.Up => Vector3.UnitY,
        dire.Down => -Vector3.UnitY,
        dire.Left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    public static dire TurnedLeft(this dire heading) => heading switch
    {
        dire.Up => dire.Left,
        dire.Left => dire.Down,
        dire.Down => dire.Right,
        _ => dire.Up,
    };

    /// <summary>
    /// Three left turns make one right turn: Up goes to Left, Down and then Right.
    /// </summary>
    public static dire TurnedRight(this dire heading) => heading.TurnedLeft().TurnedLeft().TurnedLeft();

    public static bool IsVertical(this dire heading) => heading is dire.Up or dire.Down;
}
