using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Barks at a dialog that is open twice, which is what comes of a click that slips through the first.</summary>
public static class LayerWatch
{
    public static void Check()
    {
        var open = Stage.Scene.Components.OfType<Screen>().Where(screen => screen.IsRunning).CountBy(screen => screen.GetType());
        if (open.FirstOrDefault(kind => kind.Value > 1).Key is { } doubled)
            throw new WatchdogException($"{doubled.Name} is open twice");
    }
}
