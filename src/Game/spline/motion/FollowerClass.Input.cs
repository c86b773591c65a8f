/*
 * Turns the keys and clicks of one step into movement along a spline. Held keys become a throttle,
 * which the ramp in Traveller scales to a share of full speed; a click instead moves the follower
 * straight to a sampled point. Trains read their wagons' keys through ReadKeys too.
 */
namespace SnakeIsle.Game.Spline;

public static partial class FollowerClass
{
    /// <summary>Fires a follower's key events, and gives the throttle; none in a step that a key interrupts.</summary>
    internal static Throttle? ReadKeys(Follower follower, Action? released)
    {
        if (Input.WasPressed(Key.Space))
        {
            follower.SpaceEvent?.Invoke();
            return null;
        }

        if (Input.IsHeld(Key.Up) || Input.IsHeld(Key.Down))
        {
            follower.OnMoveEvent?.Invoke();
            return Input.IsHeld(Key.Up) ? Throttle.Forward : Throttle.Backward;
        }

        if (!Input.WasReleased(Key.Up) && !Input.WasReleased(Key.Down) && !Input.WasReleased(Key.Space))
            return Throttle.Neutral;

        released?.Invoke();
        return null;
    }

    /// <summary>
    /// A null from either call gives 0, but an interrupted step leaves KeyGravity untouched, so the
    /// ramp resumes from the same height.
    /// </summary>
    private static float KeyboardAnimationType(Follower follower) =>
        ReadKeys(follower, follower.IDLEEvent) is { } throttle ? follower.InputGravity(throttle) ?? 0 : 0;

    private static void JumpToClick(CVData spline, Follower follower)
    {
        if (!Input.WasPressed(Key.MouseLeft))
            return;

        // Samples of all branches compete in screen space; on a tie the first found stays.
        var nearest = float.PositiveInfinity;
        foreach (var (key, branch) in spline.DictBranches)
        {
            for (var i = 0; i < branch.Vertices.Count; i++)
            {
                var pixel = Stage.Scene.Camera.WorldToScreen(branch.Vertices[i]).AsVector2();
                var apart = Vector2.Distance(pixel, Input.MousePosition);
                if (apart < nearest)
                    (nearest, follower._BranchKey, follower.Progress) = (apart, key, branch.VertexDistance[i]);
            }
        }
    }
}
