namespace SnakeIsle.Game.Art.Map;

/// <summary>Something that is placed by hand, and the radius round it in which nothing grows.</summary>
internal sealed record Landmark(float X, float Y, float Room, Func<Dice, Shape> Model)
{
    public Vector2 Spot => new(X, Y);
}

/// <summary>A kind of thing that is strewn wherever it fits, on a loose grid of some spacing.</summary>
internal sealed record Growth(Func<Dice, Shape> Model, float Spacing, Interval Size)
{
    /// <summary>The share of the area, in clumps, that it keeps to.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>By how many degrees it may be turned either way.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>The share of its width that it claims for itself. As a rule, crowns may mingle.</summary>
    public float Claim { get; init; } = 0.7f;

    public bool OnBeach { get; init; }
}

/// <summary>Fills an area with its growths, clear of the trail, the water, the cliffs and each other.</summary>
internal sealed class Planting(Area area)
{
    private const int Variants = 5;
    private const float TrailRoom = 0.95f;

    /// <summary>Things are joined square by square, so that the renderer can leave out what is off the screen.</summary>
    private const float Square = 4;

    private readonly Dice dice = new(area.Path[0]);
    private readonly List<(Vector2 Spot, float Radius)> taken =
        [.. Areas.All.SelectMany(any => any.Landmarks).Select(landmark => (landmark.Spot, landmark.Room))];

    public Shape Landmarks() => Shape.Join(area.Landmarks.Select(landmark => landmark.Model(dice).At(landmark.Spot)));

    public Shape Growths() => Shape.Join(area.Growths.SelectMany(Strew)
        .OrderBy(thing => (MathF.Floor(thing.Spot.Y / Square), thing.Spot.X)).Select(thing => thing.Shape));

    private static bool IsLevel(Vector2 spot, float reach, bool onBeach)
    {
        var height = Terrain.HeightAt(spot);
        return (onBeach ? height == Terrain.BeachHeight : height > Terrain.BeachHeight) && Terrain.Over(spot) == height
            && ((Vector2[])[new(-1, 0), new(1, 0), new(0, -0.7f), new(0, 0.5f)]).All(way => Terrain.HeightAt(spot + way * reach) == height);
    }

    /// <summary>The trail must stay in sight behind the whole height of a thing.</summary>
    private static bool SparesTheTrail(Vector2 spot, float radius, float height) =>
        Trail.Line.DistanceTo(spot) > TrailRoom + 0.45f * radius
        && Trail.Line.DistanceTo(spot + new Vector2(0, 0.55f * height * Chart.Rise)) > 0.6f * TrailRoom + 0.8f * radius
        && Trail.Line.DistanceTo(spot + new Vector2(0, height * Chart.Rise)) > TrailRoom;

    private IEnumerable<(Vector2 Spot, Shape Shape)> Strew(Growth growth, int seed)
    {
        var variants = Enumerable.Range(0, Variants).Select(variant => growth.Model(new(variant))).Select(model => (model, model.Bounds)).ToArray();
        var spots = Spots.Over(area.Edge.Points.Aggregate(Vector2.Min), area.Edge.Points.Aggregate(Vector2.Max), growth.Spacing, seed).ToList();
        dice.Shuffle(spots);
        foreach (var spot in spots.Where(spot => 0.5f + 0.7f * Noise.At(spot.X * 0.22f, spot.Y * 0.22f, seed) <= growth.Cover || growth.Cover == 1))
        {
            var ((model, bounds), size) = (dice.Pick(variants), growth.Size.Roll(dice));
            var radius = bounds.Size.X / 2 * size;
            if (!IsFree(spot, growth.Claim * radius) || Areas.Near(spot) != area || !SparesTheTrail(spot, radius, bounds.Max.Y * size)
                || !IsLevel(spot, 0.55f * radius, growth.OnBeach) || Waters.Reach(spot, 0.6f * radius))
                continue;

            taken.Add((spot, growth.Claim * radius));
            var place = Maths.Transform(spot.Lift(Terrain.HeightAt(spot)), Maths.Euler(0, dice.Range(-growth.Turn, growth.Turn), 0), new(size));
            yield return (spot, model.Transform(place).Tint(Prop.VariedTint(dice)));
        }
    }

    private bool IsFree(Vector2 spot, float radius) =>
        !taken.Exists(other => ((other.Spot - spot) / new Vector2(1, Chart.Run)).Length() < other.Radius + radius);
}
