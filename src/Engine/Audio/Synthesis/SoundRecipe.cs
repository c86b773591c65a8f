namespace SnakeIsle.Engine;

/// <summary>An instrument's voice or an effect: layers that sound together, and for an effect notes on voices too.</summary>
public sealed class SoundRecipe
{
    internal SoundRecipe(NotationLine line)
    {
        (Gain, Pan, Room) = (line.Gain(), line.Pan(), line.Option("room", 0, 0, 1));
        line.End();
    }

    internal float Gain { get; }

    internal float Pan { get; }

    internal float Room { get; }

    internal List<SoundLayer> Layers { get; } = [];

    internal List<SoundNote> Notes { get; } = [];

    internal int Frames(float noteSeconds) =>
        Layers.Select(layer => Synthesiser.Frames(layer.Start) + layer.Frames(noteSeconds)).DefaultIfEmpty().Max();
}
