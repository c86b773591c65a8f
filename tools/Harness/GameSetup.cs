using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Harness;

/// <summary>The circumstances of a scripted game. Left alone: a new player on a Linux desktop, in the edition without ads.</summary>
public sealed record GameSetup
{
    public FakeDevice Device { get; init; } = new();

    public MemorySettings Settings { get; init; } = new();

    public Edition Edition { get; init; } = new() { WithAds = false };

    public IWeb Web { get; init; } = new NoWeb();

    public IRenderer? Renderer { get; init; }

    public int Seed { get; init; } = 1;

    public double FramesPerSecond { get; init; } = 60;

    /// <summary>Whether the game makes its sounds, as it does with speakers: slower, but what loads and memory are.</summary>
    public bool Audible { get; init; }
}
