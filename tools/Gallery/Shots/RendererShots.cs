/*
 * Poses simple shapes in a Studio to compare surface finishes on one sheet and draw layers on
 * another. The finishes are variations of the shared Ball, and the last adds Toadstool to show
 * things standing close together.
 */
namespace SnakeIsle.Tools.Gallery;

/// <summary>What the renderer makes of each finish, layer and light.</summary>
public static class RendererShots
{
    private static readonly Shape Ball = Shape.Sphere(0.5f, 24).Grounded().Paint(0xE8452C);

    private static readonly Shape Toadstool = Shape.Cylinder(0.25f, 0.8f, 0.05f).Grounded().Paint(0xF4E6C8)
        + Shape.Ellipsoid(0.8f, 0.35f, 0.8f, 20).Move(0, 0.9f, 0).Paint(0x3C8CE0);

    public static IEnumerable<Shot> All =>
    [
        new Studio().Sheet("renderer/finishes",
            ("matt", OnField(Ball)),
            ("glossy", OnField(Ball.Edit(vertex => vertex with { Gloss = 0.9f }))),
            ("glowing", OnField(Ball.Paint(0xFFB030).Edit(vertex => vertex with { Glow = 1 }))),
            ("huddled", OnField(Toadstool + Ball.Scale(0.7f).Ring(5, 0.8f)))),
        new("renderer/layers", Layers) { Columns = 3 },
    ];

    private static Mesh OnField(Shape shape) => Shape.Model(shape.OnField);

    private static void Layers(Shoot shoot)
    {
        // Goes through the enum itself, so a new layer gets its picture unasked. Each turn builds
        // its own model and Studio, since the layer is set on the Studio.
        foreach (var layer in Enum.GetValues<DrawLayer>())
        {
            var model = new Entity($"{layer}");
            model.Attach(new MeshView(OnField(Toadstool + Ball.Move(1.4f, 0, 0))));
            new Studio { Layer = layer }.Snap(shoot, model);
        }
    }
}
