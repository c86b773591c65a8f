using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Barks at a screen that minutes of random input do not leave.</summary>
/// <param name="serverIsUp">The edition with ads waits for its server on purpose, so the time without one does not count.</param>
public sealed class StuckWatch(Func<bool> serverIsUp)
{
    private const float Suspicion = 20;
    private const float Patience = 400;

    private (Scene?, Screen? Topmost, int Fruits, int Hearts) situation;
    private double lasted, lookedAt;

    public bool IsSuspicious => lasted > Suspicion;

    public void Check()
    {
        var topmost = Stage.Scene.Components.OfType<Screen>().LastOrDefault(screen => screen.IsRunning);
        var now = (Stage.Scene, topmost, globals.eatables, globals.life);
        lasted = now != situation ? 0 : serverIsUp() ? lasted + Time.Now - lookedAt : lasted;
        (situation, lookedAt) = (now, Time.Now);
        if (lasted > Patience)
        {
            throw new WatchdogException(
                $"No input leaves {situation.Topmost?.GetType().Name}: busy {situation.Topmost?.movingnow}, "
                + $"layer {globals.dialogue_open}, {globals.GL_INPUT} mode, focus {globals.joystickno}");
        }
    }
}
