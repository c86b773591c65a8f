using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Looks at a round in every step: nothing moves out of play, and in play there is one fruit to be had.</summary>
public sealed class SnakeWatch
{
    private const float Rounding = 0.001f;
    private const float LongestWithoutFruit = 2;

    private Scene? scene;
    private pista? round;
    private SnakeController? standing;
    private Vector3 place;
    private float fruitless;

    public void Check()
    {
        if (scene != Stage.Scene)
            (scene, round) = (Stage.Scene, Stage.Scene.Find<pista>());
        if (round?.snake_controller is not { Entity.IsLive: true } snake)
            return;

        CheckPlace(snake);
        CheckPlay(round, snake.IsMoving);
    }

    private void CheckPlace(SnakeController snake)
    {
        var head = snake.Csnakehead.Entity.Position;
        if (snake == standing && !snake.IsMoving && Vector3.Distance(head, place) > Rounding)
            throw new WatchdogException($"A standing snake moved from {place} to {head}");
        if (MathF.Abs(head.X) >= SnakeDimensions.RectWidth || MathF.Abs(head.Y) >= SnakeDimensions.RectHeight)
            throw new WatchdogException($"The snake has left the field, at {head}");

        // A new snake finds its place in its first step.
        if (snake.IsMoving || head == snake.Entity.Position)
            standing = null;
        else if (snake != standing)
            (standing, place) = (snake, head);
    }

    private void CheckPlay(pista round, bool moving)
    {
        // A question that has been answered is still fading when play goes on.
        if (moving && (round.movingnow || pista.Focus != RoundFocus.Play || globals.dialogue_open > Modal.Panel))
            throw new WatchdogException($"The snake moves out of play: focus {pista.Focus}, layer {globals.dialogue_open}");
        if (!moving && round.Csnake_panel.time_ticking)
            throw new WatchdogException("The clock runs while the snake stands");

        var fruits = round.Eatables.Count(holder => holder.item_show.Kind() == ItemKind.Fruit && !holder.IsTaken);
        fruitless = moving && fruits == 0 ? fruitless + Time.Delta : 0;
        if (fruits > 1 || fruitless > LongestWithoutFruit)
            throw new WatchdogException($"There are {fruits} fruits on the field");
    }
}
