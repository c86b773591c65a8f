/*
 * Builds the moving extras of the forest. Build gathers butterflies, ducks, spray, smoke and
 * sparks under one entity, and takes their places from Brook and Homestead, so they follow when
 * those are moved. The chimney is measured from the cottage's foot, hence the sum of the two.
 * FallingLeaves stands apart and is asked for separately.
 */
namespace SnakeIsle.Game.Art.Forest;

/// <summary>What flutters, swims and falls in the forest.</summary>
internal static class ForestLife
{
    private static readonly (float X, float Y, int Color)[] Butterflies =
        [(-14, 8, 0xFFFFFF), (-14, -5, 0xFFE96B), (15, 1, 0x8FD0FF), (14.5f, -7, 0xFFFFFF), (15, 9, 0xFFB8E0),
            (7, -10.5f, 0x8FD0FF)];

    private static readonly Mesh Body = Shape.Model(() => Shape.Ellipsoid(0.03f, 0.13f, 0.03f, 5).Paint(0x3A2A2A));

    /// <summary>
    /// Both lobes start 0.01 to the right of the origin (0.15 - 0.14 and 0.1 - 0.09), which leaves
    /// the wing's root at the origin.
    /// </summary>
    private static readonly Mesh Wing = Shape.Model(() =>
        (Lobe(0.14f).Move(0.15f, 0.08f, 0) + Lobe(0.09f).Move(0.1f, -0.1f, 0)).Glow(0.4f));

    /// <summary>
    /// The ducks stand 0.7 apart; the shift by -0.3 puts them at -0.3 and 0.4, so the pair turns
    /// about a point between them.
    /// </summary>
    private static readonly Mesh Ducks = Landscape.Batch(() =>
        (Critters.Duck(0xFFFFFF).Scale(1.2f) + Critters.Duck(0xFFDF4A).Scale(0.65f).Turn(0, 20, 0).Move(0.12f, 0, 0.7f))
            .Move(0, 0, -0.3f).Turn(0, 180, 0));

    /// <summary>It keeps to the edges, where it is not taken for something to eat.</summary>
    public static Entity Build() => new("life")
    {
        Children =
        [
            .. Butterflies.Select(home =>
                Ambient.Flier(Body, Wing, new(new(home.X, home.Y), new(1.4f, 1.8f), 2), Color.Hex(home.Color))),
            new Entity("ducks").With(new MeshView(Ducks), new Wanderer(Brook.Pond, new(0.8f, 1), height: 0, speed: 0.25f)),
            Ambient.At(Brook.Fall, 0.25f, Rising(rate: 9, life: 0.8f, size: 0.45f, Emitter.Box(1.4f, 0.4f, 0), 0xFFFFFF)),
            Ambient.At(Homestead.Cottage + Homestead.Chimney.Spot(), Homestead.Chimney.Y,
                Rising(rate: 2, life: 2.5f, size: 0.7f, Emitter.Point, 0xF2EEE8)),
            Ambient.At(Homestead.Fire, 0.6f, Rising(rate: 5, life: 1, size: 0.2f, Emitter.Sphere(0.2f), 0xFFB02E)),
        ],
    };

    public static Entity FallingLeaves() =>
        Ambient.Drift(Glints.Leaf, 36, (0.28f, 0.44f), new(1, -0.3f, 0.5f), [0xC4E858, 0xF7C744, 0xFFC2DA], tumble: 200);

    private static Shape Lobe(float radius) => Shape.Pillow(Outline.Circle(radius, 8), 0.02f, 1);

    /// <summary>
    /// Rate times life gives the number alive at once: about 7 for the waterfall, 5 for the chimney
    /// and 5 for the fire. Alpha ends at 0, so a puff fades out rather than vanishing.
    /// </summary>
    private static Particles Rising(float rate, float life, float size, Emitter from, int rgb) => new(Glints.Puff)
    {
        Loop = true,
        Prewarm = true,
        Rate = rate,
        Life = life,
        Emitter = from,
        Direction = new(0.3f, 0.2f, -1),
        Spread = 15,
        Speed = (0.6f, 0.9f),
        Spin = (-40, 40),
        Size = (size * 0.7f, size),
        SizeOverLife = [0.4f, 1, 1.3f],
        Colors = [Color.Hex(rgb)],
        AlphaOverLife = [0.9f, 0.7f, 0],
    };
}
