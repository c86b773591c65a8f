using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>Places on the ground, in the field's x and y: on the field, along its border and in the land beyond.</summary>
public static class Spots
{
    public static readonly Vector2 FieldMin = new(Cell.MinX, Cell.MinY - 1), FieldMax = new(Cell.MaxX + 1, Cell.MaxY);

    /// <summary>The corners of all that any screen can see.</summary>
    public static readonly Vector2 LandMin = new(-34, -17), LandMax = new(35, 21);

    public static readonly Vector2 Middle = (FieldMin + FieldMax) / 2;

    /// <summary>The point of an upright model that lies over this spot once the model stands on the field.</summary>
    public static Vector3 Upright(this Vector2 spot, float height = 0) => new(spot.X, height, spot.Y);

    /// <summary>The spot under a point of an upright model.</summary>
    public static Vector2 Spot(this Vector3 upright) => new(upright.X, upright.Z);

    /// <summary>How far outside the field a spot lies; negative on the field.</summary>
    public static float Beyond(Vector2 spot)
    {
        var past = Vector2.Max(FieldMin - spot, spot - FieldMax);
        return Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0);
    }

    /// <summary>How high a thing may be at a spot outside the field and hide none of it.</summary>
    public static float Headroom(Vector2 spot) =>
        spot.Y < FieldMin.Y && spot.X > FieldMin.X - 1 && spot.X < FieldMax.X + 1 ? 4 * (FieldMin.Y - spot.Y) : float.MaxValue;

    /// <summary>
    /// Points so far outside the field and about so far apart, anticlockwise from the bottom left, with one on each corner.
    /// </summary>
    public static IEnumerable<EdgePoint> Border(float distance, float spacing)
    {
        var (min, max) = (FieldMin - new Vector2(distance), FieldMax + new Vector2(distance));
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y), min];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var (count, way) = ((int)MathF.Round(Vector2.Distance(from, to) / spacing), Vector2.Normalize(to - from));
            for (var i = 0; i < count; i++)
                yield return new(Vector2.Lerp(from, to, (float)i / count), new(way.Y, -way.X));
        }
    }

    /// <summary>Spots strewn over the land between two distances from the field.</summary>
    public static IEnumerable<Vector2> Band(float near, float far, float spacing, int seed = 0) =>
        Over(LandMin, LandMax, spacing, seed).Where(spot => Beyond(spot) >= near && Beyond(spot) < far);

    /// <summary>Spots strewn evenly but irregularly over a rectangle, about so far apart.</summary>
    public static IEnumerable<Vector2> Over(Vector2 min, Vector2 max, float spacing, int seed = 0)
    {
        for (var row = (int)MathF.Floor(min.Y / spacing); row * spacing < max.Y; row++)
        {
            for (var column = (int)MathF.Floor(min.X / spacing) - 1; column * spacing < max.X; column++)
            {
                var stray = new Vector2(Noise.Cell(column, row, seed), Noise.Cell(column, row, ~seed)) * 0.7f;
                yield return (new Vector2(column + (row & 1) / 2f, row) + stray) * spacing;
            }
        }
    }

    /// <summary>The middles of every two cells that lie side by side: the rails of a fence.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Links(CellArea area) =>
        from cell in area.Cells
        from step in Cell.Steps.Take(2)
        where area.Cells.Contains(cell + step)
        select (cell.Center.AsVector2(), (cell + step).Center.AsVector2());
}
