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

    private void Drain() => RunUntil(() => host.Input.Count == 0);
}
