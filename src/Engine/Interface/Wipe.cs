namespace SnakeIsle.Engine;

/// <summary>Covers and uncovers the screen between scenes. How that looks is up to <see cref="Show"/>.</summary>
public sealed class Wipe : Component
{
    private Tween? running;

    /// <summary>The seconds that either direction takes.</summary>
    public required float Duration { get; init; }

    /// <summary>Poses the look: from -1, clear, over 0, covered, to 1, clear again.</summary>
    public required Action<float> Show { get; init; }

    /// <summary>Runs when a wipe-out has covered the screen.</summary>
    public event Action? Covered;

    /// <summary>Uncovers the screen.</summary>
    public void WipeIn() => Play(0, 1);

    /// <summary>Covers the screen.</summary>
    public void WipeOut() => Play(-1, 0).Then(() =>
    {
        Stage.Scene.IsCovered = true;
        Covered?.Invoke();
    });

    private Tween Play(float from, float to)
    {
        running?.Cancel();
        Stage.Scene.IsCovered = false;
        Show(from);
        return running = Entity.Tween(from, to, Duration, Show);
    }
}
