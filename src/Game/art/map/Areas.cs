namespace SnakeIsle.Game.Art.Map;

/// <summary>The five areas, in the order of their worlds.</summary>
internal static class Areas
{
    /// <summary>How far the plants and the ground of one area stray into the next.</summary>
    private const float Straying = 1.8f;

    public static readonly Area[] All =
        [ForestArea.Build(), SwampArea.Build(), VillageArea.Build(), IceArea.Build(), LavaArea.Build()];

    public static Area Of(int world) => All[world - 1];

    /// <summary>The area that a spot lies in; off them all, the forest.</summary>
    public static Area At(Vector2 spot)
    {
        foreach (var area in All)
        {
            if (area.Edge.Contains(spot))
                return area;
        }

        return All[0];
    }

    /// <summary>
    /// The area whose look a spot has. On the lowland the borders are ragged, so that the areas flow into each other.
    /// </summary>
    public static Area Near(Vector2 spot)
    {
        var strayed = spot + Noise.Vector(new(spot * 0.45f, 0)).AsVector2() * Straying;
        return At(spot.X < 7 && Terrain.Lowland.Edge.Contains(strayed) ? strayed : spot);
    }
}
