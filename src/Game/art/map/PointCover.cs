using SnakeIsle.Game.Menus;

namespace SnakeIsle.Game.Art.Map;

/// <summary>
/// What a point's badge and stars cover on the whole map, where they are drawn at their largest: a few discs round its
/// rim, its padlock, a boss's horns and its stars, so that the trail can give each step the room that its two points need.
/// </summary>
internal static class PointCover
{
    /// <summary>The discs, on the chart round the point's middle.</summary>
    public static (Vector2 Middle, float Reach)[] Of(int point)
    {
        // A point is drawn at its resting scale, and its stars are drawn on its badge, below the middle of the grown disc.
        var disc = Trail.Radius(point) * (1 + Badges.GrowthOf(point));
        var starsWidth = Badges.StarsSize.X * MapSpot.RestScale * (1 + Badges.WholeMapGrowth) * (1 + Badges.StarsGrowth);
        var starsMiddle = new Vector2(0, -2 * disc * (Badges.StarsBelow + Badges.StarsDrop));
        var stars = point is > MapPoints.Intro and < MapPoints.Ending
            ? Badges.StarsCover().Select(star => (starsMiddle + star.Middle * starsWidth, star.Reach * starsWidth))
            : [];
        return [.. Badges.Cover(point).Select(part => (part.Middle * disc, part.Reach * disc)).Concat(stars)];
    }

    /// <summary>
    /// How far the second point must lie from the first, the given way, for none of its discs to come within the margin of
    /// the first's.
    /// </summary>
    public static float Clearing(int first, int second, Vector2 way, float margin)
    {
        var least = 0f;
        foreach (var (one, oneReach) in Of(first))
        {
            foreach (var (other, otherReach) in Of(second))
            {
                // Where the two discs touch: |between + t way| = reach, taking the farther of the two roots.
                var between = other - one;
                var reach = oneReach + otherReach + margin;
                var along = Vector2.Dot(between, way);
                var square = along * along - between.LengthSquared() + reach * reach;
                if (square > 0)
                    least = MathF.Max(least, MathF.Sqrt(square) - along);
            }
        }

        return least;
    }
}
