namespace SnakeIsle.Game.Round;

/// <summary>A round's field: its world's look laid over the layout, with a collider for all that is solid, and the pads.</summary>
public static class FieldTemplate
{
    private const float Inset = SnakeDimensions.ObstacleInset;
    private const float WallThickness = 4;
    private const float PadRadius = 0.48f;

    /// <summary>The radius of a collider's corners, by the shorter side of its rectangle. A single cell's is a ball.</summary>
    private static readonly float[] Roundings = [0.5f - Inset, 0.6f, 0.7f, 1.6f];

    private static readonly Color[] PadColors = [PadModel.Blue, PadModel.Yellow, PadModel.Purple, PadModel.Red, PadModel.Orange];

    public static Entity Build(WorldArt art, RoundLayout layout, boss_control? boss) => new("Field")
    {
        Children =
        [
            art.Ground(layout),
            art.Scenery(),
            Walls(),
            .. layout.Obstacles.Select(piece => Piece(art.Obstacle(piece), piece)),
            .. layout.Pads.Select(Pad),
            .. boss is null ? [] : new[] { Solid("boss", [layout.Boss!], boss.Entity, null) },
        ],
    };

    private static Entity Walls()
    {
        var field = new CellArea(Cell.All);
        var reach = new Vector3(field.Width, field.Height, 0) / 2 + new Vector3(Inset + WallThickness / 2);
        var walls = new Entity("walls").With(new Obstacle());
        foreach (var way in Cell.Steps.Select(step => step.Local))
            walls.Attach(new BoxCollider(Vector3.Lerp(2 * reach, new(WallThickness), Vector3.Abs(way)), field.Center + way * reach));
        return walls;
    }

    private static Entity Piece(Entity model, ObstaclePiece piece) =>
        Solid(piece.Kind.Name, piece.Kind.Footprint == Footprint.Patch ? Strips(piece) : [piece], model, model.Get<Animator>());

    private static Entity Solid(string name, IEnumerable<CellArea> rectangles, Entity model, Animator? reaction)
    {
        var solid = new Entity(name) { Children = [model] }.With(new Obstacle { CrashAnimator = reaction });
        foreach (var rectangle in rectangles)
            solid.Attach(Collider(rectangle.Width, rectangle.Height, rectangle.Center));
        return solid;
    }

    /// <summary>The collider of a thing that stands on a rectangle of cells: a little smaller, and with round corners.</summary>
    public static BoxCollider Collider(int width, int height, Vector3 center)
    {
        var rounding = Roundings[Math.Min(Math.Min(width, height), Roundings.Length) - 1];
        return new(new(width - 2 * Inset, height - 2 * Inset, 2 * rounding), center, rounding);
    }

    /// <summary>A patch of any shape as its rows and columns, which overlap and so leave no notch.</summary>
    private static IEnumerable<CellArea> Strips(CellArea patch)
    {
        var cells = patch.Cells.ToHashSet();
        var strips =
            from step in new Cell[] { new(1, 0), new(0, 1) }
            from first in patch.Cells
            where !cells.Contains(new(first.X - step.X, first.Y - step.Y))
            select new CellArea(first.Flood(cell => cells.Contains(cell) && (step.X == 0 ? cell.X == first.X : cell.Y == first.Y)));
        return strips.Where(strip => strip.Cells.Count > 1 || cells.Count == 1);
    }

    private static Entity Pad(TurboPad pad, int index)
    {
        var model = PadModel.Build(PadColors[index % PadColors.Length]);
        model.Entity.LocalPosition = pad.Cell.Center;
        model.Entity.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(pad.Direction.Y, pad.Direction.X));
        return model.Entity.With(new Turbo
        {
            trigger = model.Entity.Attach(new SphereCollider(PadRadius)),
            vortex = model.Vortex,
            pulse_vortex = model.Pulse,
            shadow = model.Shadow,
        });
    }
}
