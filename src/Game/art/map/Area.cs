namespace SnakeIsle.Game.Art.Map;

/// <summary>A world's part of the island: where it lies, its colours, and what stands and grows there.</summary>
internal sealed class Area
{
    public Area()
    {
        Sheet = Shape.Model(() => Edge!.Flat());
        Halo = Shape.Model(() => AreaHalo.Of(Edge!));
    }

    /// <summary>Its outline, which takes in its banner and the water off its coast.</summary>
    public required Contour Edge { get; init; }

    public required Vector2 Banner { get; init; }

    /// <summary>The colour of its banner and of its open points.</summary>
    public required Color Color { get; init; }

    public required Color Turf { get; init; }

    /// <summary>The colours of the patches on its ground.</summary>
    public required int[] Patches { get; init; }

    public required Speck Speck { get; init; }

    /// <summary>Its cliffs' colours at the foot and at the top.</summary>
    public required int[] Rock { get; init; }

    /// <summary>The trail's colours at the edge and in the middle.</summary>
    public required int[] Path { get; init; }

    public required Landmark[] Landmarks { get; init; }

    /// <summary>What fills the room that the landmarks leave, the largest first.</summary>
    public required Growth[] Growths { get; init; }

    /// <summary>What the pointer hits.</summary>
    public Mesh Sheet { get; }

    /// <summary>What lights it up.</summary>
    public Mesh Halo { get; }
}
