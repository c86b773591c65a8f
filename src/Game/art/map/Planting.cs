/*
 * Strews an area's growths over loose grids and joins them, or its landmarks, into one shape.
 * Strew tries each spot once, and Fits accepts or drops it. Accepted things go into taken, so
 * growths listed earlier get the room first. The dice and taken change as it runs, so an instance
 * is good for one call of Growths; Island makes a fresh one for each mesh.
 */
namespace SnakeIsle.Game.Art.Map;

/// <summary>Fills an area with its growths, clear of the trail, the water, the cliffs and each other.</summary>
internal sealed class Planting(Area area)
{
    /// <summary>
    /// Models made per growth, from seeds 0 to 4. All its copies are transforms of these, so the
    /// costly modelling is done five times and not once per spot.
    /// </summary>
    private const int Variants = 5;
    private const float TrailRoom = 0.95f;

    /// <summary>Things are joined square by square, so that the renderer can leave out what is off the screen.</summary>
    private const float Square = 4;

    /// <summary>
    /// Seeded by the area's first path colour: changing that colour also rearranges the plants.
    /// </summary>
    private readonly Dice dice = new(area.Path[0]);
    /// <summary>
    /// Starts with the landmarks of all areas, since a neighbour's may reach across the border.
    /// </summary>
    private readonly List<(Vector2 Spot, float Radius)> taken =
        [.. Areas.All.SelectMany(any => any.Landmarks).Select(landmark => (landmark.Spot, landmark.Room))];

    public Shape Landmarks() => Shape.Join(area.Landmarks.Select(landmark => landmark.Model(dice).At(landmark.Spot)));

    /// <summary>
    /// Sorted by strips 4 deep in Y, then by X: Y 8.1 and 11.9 share strip 2.
    /// </summary>
    public Shape Growths() => Shape.Join(area.Growths.SelectMany(Strew)
        .OrderBy(thing => (MathF.Floor(thing.Spot.Y / Square), thing.Spot.X)).Select(thing => thing.Shape));

    private static bool HasFooting(Vector2 spot, float reach, bool onBeach)
    {
        var height = Terrain.HeightAt(spot);
        return (onBeach ? height == Terrain.BeachHeight : height > Terrain.BeachHeight)
            && Terrain.IsLevel(spot, reach) && Terrain.Over(spot) == height;
    }

    /// <summary>The trail must stay in sight behind the whole height of a thing.</summary>
    private static bool SparesTheTrail(Vector2 spot, float radius, float height) =>
        Trail.Line.DistanceTo(spot) > TrailRoom + 0.7f * radius
        && Trail.Line.DistanceTo(spot + new Vector2(0, 0.55f * height * Chart.Rise)) > 0.6f * TrailRoom + 0.8f * radius
        && Trail.Line.DistanceTo(spot + new Vector2(0, height * Chart.Rise)) > TrailRoom;

    private IEnumerable<(Vector2 Spot, Shape Shape)> Strew(Growth growth, int seed)
    {
        var variants = Enumerable.Range(0, Variants).Select(variant => growth.Model(new(variant)))
            .Select(model => (model, model.Bounds)).ToArray();
        // Noise of 0.2 gives 0.64, which a Cover of 0.7 keeps and 0.6 drops. A Cover of 1 keeps
        // every spot, as the value is clamped to 1.
        var spots = Spots.Over(area.Edge.Min, area.Edge.Max, growth.Spacing, seed)
            .Where(spot => Maths.Clamp01(0.5f + 0.7f * Noise.At(spot.X * 0.22f, spot.Y * 0.22f, seed)) <= growth.Cover).ToList();
        // Earlier spots win the room, so without shuffling the order of the grid would decide.
        dice.Shuffle(spots);
        foreach (var spot in spots)
        {
            var ((model, bounds), size) = (dice.Pick(variants), growth.Size.Roll(dice));
            var radius = bounds.Size.X / 2 * size;
            if (!Fits(growth, spot, radius, bounds.Max.Y * size))
                continue;

            taken.Add((spot, growth.Claim * radius));
            var turn = Maths.Euler(0, dice.Range(-growth.Turn, growth.Turn), 0);
            var place = Maths.Transform(spot.Lift(Terrain.HeightAt(spot)), turn, new(size));
            yield return (spot, model.Transform(place).Tint(Prop.VariedTint(dice)));
        }
    }

    /// <summary>
    /// Areas' bounding boxes can overlap, so only the area nearest to a spot may plant there. A
    /// growth by water must have none within 0.6 of its radius, but some within its radius plus
    /// 0.5.
    /// </summary>
    private bool Fits(Growth growth, Vector2 spot, float radius, float height) =>
        IsFree(spot, growth.Claim * radius) && Areas.Near(spot) == area && SparesTheTrail(spot, radius, height)
        && HasFooting(spot, 0.55f * radius, growth.OnBeach) && !Waters.Reach(spot, 0.6f * radius)
        && (!growth.ByWater || Waters.Reach(spot, radius + 0.5f));

    /// <summary>
    /// Two things of radius 1 with a claim of 0.7 may stand 1.4 apart, their crowns overlapping.
    /// </summary>
    private bool IsFree(Vector2 spot, float radius) =>
        !taken.Exists(other => ((other.Spot - spot) / new Vector2(1, Chart.Run)).Length() < other.Radius + radius);
}
