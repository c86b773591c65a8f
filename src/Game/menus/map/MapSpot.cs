namespace SnakeIsle.Game.Menus;

/// <summary>One point of the map. It looks locked until it is told otherwise.</summary>
public sealed class MapSpot : Component
{
    /// <summary>The scale that it has when it is not popping.</summary>
    public const float RestScale = 0.8f;

    /// <summary>The size of a round's number, as a share of its badge's width.</summary>
    public const float NumberShare = Art.Map.Badges.NumberShare;

    /// <summary>The span of one star, as a share of the width of the picture of three.</summary>
    public const float StarShare = Art.Map.Badges.StarShare;

    public required int Number;
    public required MeshView Badge, Stars;
    public required Collider Collider;
    public required Texture OpenBadge;

    /// <summary>What its badge and its stars take up on the chart, around its middle.</summary>
    public required Bounds Extent;

    /// <summary>The three star slots, by how many of them are earned.</summary>
    public required IReadOnlyList<Texture> StarSlots;

    /// <summary>What its badge takes up on the chart now, with its stars only while it has them.</summary>
    public Bounds Covers
    {
        get
        {
            var middle = Entity.Position with { Z = 0 };
            var bottom = Stars.Enabled ? Extent.Min.Y : -Extent.Max.X;
            return new(middle + Extent.Min with { Y = bottom }, middle + Extent.Max);
        }
    }

    public void Show(int state)
    {
        if (state == PointState.Open || PointState.IsWon(state))
            Badge.Materials[0].Texture = OpenBadge;
        Stars.Enabled = PointState.IsWon(state);
        Stars.Materials[0].Texture = StarSlots[PointState.Stars(state)];
    }

    /// <summary>Has it drawn over the selection's ring and the snake, which lie over all that is still.</summary>
    public void Raise(bool raised) => Badge.Layer = Stars.Layer = raised ? DrawLayer.Live : DrawLayer.Still;

    protected override IEnumerable<Asset> Assets => [OpenBadge, .. StarSlots];
}
