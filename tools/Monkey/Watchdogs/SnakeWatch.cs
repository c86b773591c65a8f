using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Barks at a snake that moves when it should stand, or that has left the field. It looks in every step.</summary>
public sealed class SnakeWatch
{
    private const float Rounding = 0.001f;

    private Scene? scene;
    private pista? round;
    private SnakeController? standing;
    private Vector3 place;

    public void Check()
    {
        if (scene != Stage.Scene)
            (scene, round) = (Stage.Scene, Stage.Scene.Find<pista>());
        if (round?.snake_controller is not { Entity.IsLive: true } snake)
            return;

        var head = snake.Csnakehead.Entity.Position;
        if (snake == standing && !snake.IsMoving && Vector3.Distance(head, place) > Rounding)
            throw new WatchdogException($"A standing snake moved from {place} to {head}");

        // A question that has been answered is still fading when play goes on.
        if (snake.IsMoving && (round.movingnow || pista.Focus != RoundFocus.Play || globals.dialogue_open > Modal.Panel))
            throw new WatchdogException($"The snake moves out of play: focus {pista.Focus}, layer {globals.dialogue_open}");
        if (MathF.Abs(head.X) >= SnakeDimensions.RectWidth || MathF.Abs(head.Y) >= SnakeDimensions.RectHeight)
            throw new WatchdogException($"The snake has left the field, at {head}");

        // A new snake finds its place in its first step.
        if (snake.IsMoving || head == snake.Entity.Position)
            standing = null;
        else if (snake != standing)
            (standing, place) = (snake, head);
    }
}
