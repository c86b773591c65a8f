namespace SnakeIsle.Tools.Harness;

public sealed partial class ScriptedGame
{
    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent happened) => host.Input.Enqueue(happened);

    public void Hold(Key key) => Send(new KeyEvent(key, Down: true));

    public void Release(Key key) => Send(new KeyEvent(key, Down: false));

    /// <summary>Presses and releases a key, and runs until the game has seen both.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        Drain();
    }

    public void MoveMouse(Vector2 pixel)
    {
        Send(new MouseEvent(pixel));
        Drain();
    }

    public void Click(Vector2 pixel)
    {
        MoveMouse(pixel);
        Press(Key.MouseLeft);
    }

    public void Tap(Vector2 pixel)
    {
        Send(new Touch(0, TouchPhase.Began, pixel));
        Send(new Touch(0, TouchPhase.Ended, pixel));
        Drain();
    }

    /// <summary>The topmost live widget of a name, which must be there.</summary>
    public Widget Widget(string name) =>
        Stage.Scene.Root.Tree().OfType<Widget>().LastOrDefault(widget => widget.IsLive && widget.Name == name)
        ?? throw new InvalidOperationException($"No widget \"{name}\" in {Whereabouts()}.");

    public void Click(string widget) => Click(Widget(widget).ScreenCenter);

    public void Tap(string widget) => Tap(Widget(widget).ScreenCenter);

    private void Drain() => RunUntil(() => host.Input.Count == 0);
}
