namespace SnakeIsle.Tools.Gallery;

/// <summary>
/// Makes a sheet of models: each stands alone on chequered ground, whose squares are one cell, under the game's light and
/// camera tilt, framed to fit and labelled with its name, size and triangles.
/// </summary>
public sealed record Studio
{
    private const float FieldOfView = 25, GroundReach = 60, Air = 1.08f;

    public Lighting Lighting { get; init; } = new();

    public Color Ground { get; init; } = Color.Hex(0x86B857);

    /// <summary>Degrees that the camera is tipped from looking straight down.</summary>
    public float Tilt { get; init; } = 25;

    /// <summary>Degrees that the camera has gone round the model.</summary>
    public float Turn { get; init; }

    /// <summary>The size of one model's picture.</summary>
    public Vector2 Pixels { get; init; } = new(480, 420);

    /// <summary>The layer to draw the models on; null leaves each view on its own.</summary>
    public DrawLayer? Layer { get; init; } = DrawLayer.Still;

    /// <summary>Seconds that each model is alive before its picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>From the field's space, where up is -z, to that of the lighting.</summary>
    private Quaternion Upright => Maths.ShortestArc(-Vector3.UnitZ, Lighting.Up);

    /// <summary>A shot that is one sheet of models, labelled by their entities' names.</summary>
    public Shot Sheet(string name, Func<IEnumerable<Entity>> models) => new(name, shoot => Snap(shoot, models()));

    /// <summary>A shot that is one sheet of plain meshes.</summary>
    public Shot Sheet(string name, params (string Label, Mesh Mesh)[] meshes) => Sheet(name, () => meshes.Select(named =>
    {
        var model = new Entity(named.Label);
        model.Attach(new MeshView(named.Mesh));
        return model;
    }));

    /// <summary>Adds a picture of each model to a shoot's sheet.</summary>
    public void Snap(Shoot shoot, params IEnumerable<Entity> models)
    {
        foreach (var model in models)
        {
            Show(shoot, model);
            var size = Measure(model).Size;
            var triangles = ViewsOf(model).Sum(view => view.Mesh!.Data.Indices.Count / 3);
            shoot.Snap($"{model.Name}   {size.X:0.0} × {size.Y:0.0} × {size.Z:0.0}   {triangles} tris");
        }
    }

    /// <summary>Puts one model on the stage and frames it, for a script to animate and take pictures of.</summary>
    public void Show(Shoot shoot, Entity model)
    {
        var (ground, camera) = (MakeGround(), new Entity("Camera"));
        camera.Attach(new Camera { FieldOfView = FieldOfView, Near = 0.3f, Far = 400 });
        shoot.Game.Setup.Device.ScreenSize = Pixels;
        shoot.Game.Open(scene =>
        {
            scene.Lighting = Lighting;
            scene.Add(new Entity("Studio") { Children = [ground, camera, model] });
        });
        shoot.Game.Run(Seconds);
        foreach (var view in ViewsOf(model))
            view.Layer = Layer ?? view.Layer;

        // What is modelled round its centre, as a fruit is, would be half buried: the ground makes way for it.
        var box = Measure(model);
        var upright = box.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Upright)));
        ground.Position = upright.Max.Z > 0.3f * upright.Size.Z + 0.05f ? -Lighting.Up * upright.Max.Z : Vector3.Zero;
        Frame(camera, box.Center, model);
    }

    private static IEnumerable<MeshView> ViewsOf(Entity model) =>
        model.Tree().SelectMany(entity => entity.Components).OfType<MeshView>()
            .Where(view => view is { IsRunning: true, Mesh: not null });

    private static IEnumerable<Vector3> PointsOf(Entity model) =>
        ViewsOf(model).SelectMany(view => view.Mesh!.Data.Vertices.Select(vertex => view.Entity.ToWorld(vertex.Position)))
            .DefaultIfEmpty();

    private static Bounds Measure(Entity model) => PointsOf(model).Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    private void Frame(Entity camera, Vector3 center, Entity model)
    {
        camera.LocalRotation = Upright * Maths.Euler(0, 0, Turn) * Maths.Euler(-Tilt, 0, 0);
        camera.Position = center;
        var slope = MathF.Tan(FieldOfView * Maths.RadiansPerDegree / 2) / Air;
        var distance = PointsOf(model).Select(camera.ToLocal)
            .Max(point => MathF.Max(MathF.Abs(point.X) * Pixels.Y / Pixels.X, MathF.Abs(point.Y)) / slope - point.Z);
        camera.Position -= camera.Forward * MathF.Max(distance * Air, 1);
    }

    private Entity MakeGround()
    {
        var sheet = new MeshData();
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) })
            sheet.Vertices.Add(new(new(corner * GroundReach, 0), -Vector3.UnitZ, corner * GroundReach / 2 + new Vector2(0.25f)));
        sheet.AddQuad(0, 1, 2, 3);
        var check = Engine.Pixels.Shade(256, 256, at => at.X < 0.5f == at.Y < 0.5f ? Ground : Ground.Darker(0.05f));
        var ground = new Entity("Ground") { LocalRotation = Upright };
        var material = new Material { Texture = new(check) { Repeats = true } };
        ground.Attach(new MeshView(new(() => sheet), material) { Layer = DrawLayer.Still });
        return ground;
    }
}
