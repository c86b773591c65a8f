namespace SnakeIsle.Game.Art.Ice;

/// <summary>What falls, glints and swims on the ice.</summary>
internal static class IceLife
{
    private static readonly Vector3 Wind = new(0.5f, -0.6f, 0.6f);

    private static readonly Mesh Swimmer = Landscape.Batch(() =>
        (Folk.Penguin().Turn(-122, 0, 0).Move(0, 0.05f, 0.4f) + Shape.Torus(0.42f, 0.035f, 12, 3).Scale(1, 1, 1.4f).Paint(Glaze.Edge))
        .Turn(0, 180, 0).Scale(0.85f));

    public static Entity Build() => new("life")
    {
        Children =
        [
            Ambient.Drift(Glints.Disc, 110, (0.06f, 0.13f), Wind, [0xFFFFFF]),
            Ambient.At(Spots.Middle, 0.9f, Twinkles()),
            new Entity("swimmer").With(new MeshView(Swimmer), new Wanderer(Bay.Lagoon, new(0.7f, 1.2f), height: 0, speed: 0.45f)),
        ],
    };

    public static Entity Flurry() => Ambient.Drift(Glints.Snowflake, 60, (0.22f, 0.42f), Wind, [0xFFFFFF], tumble: 120);

    private static Particles Twinkles() => new(Glints.Sparkle)
    {
        Loop = true,
        Prewarm = true,
        Rate = 14,
        Life = 0.8f,
        Emitter = Ambient.Air,
        Angle = 0,
        Size = (0.25f, 0.5f),
        SizeOverLife = [0, 1, 0],
    };
}
