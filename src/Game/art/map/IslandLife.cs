namespace SnakeIsle.Game.Art.Map;

/// <summary>What moves on the island, by the detail level.</summary>
internal static class IslandLife
{
    public static Entity Smoke(bool rich) => At(LavaArea.Volcano, LavaArea.VolcanoHeight, new Particles(Glints.Puff)
    {
        Loop = true,
        Prewarm = true,
        Rate = rich ? 5 : 2.4f,
        Life = 4,
        Emitter = Emitter.Sphere(0.5f),
        Direction = Vector3.UnitY,
        Spread = 14,
        Speed = (1.1f, 1.5f),
        Gravity = new(0.4f, -0.1f, 0),
        Spin = (-20, 20),
        Size = (1.8f, 2.6f),
        SizeOverLife = [0.35f, 0.8f, 1.1f, 1.3f],
        ColorOverLife = [Color.Hex(0xFFB060), Color.Hex(0x8A7478), Color.Hex(0x9A92A0), Color.Hex(0xC8C4D0)],
        AlphaOverLife = [0, 0.9f, 0.8f, 0.5f, 0],
    });

    /// <summary>Glints on the sea. The island hides those that lie under it.</summary>
    public static Entity Water(bool rich) => At(Vector2.Zero, 0.4f - Terrain.HeightAt(Vector2.Zero), new Particles(Glints.Sparkle)
    {
        Loop = true,
        Prewarm = true,
        Rate = rich ? 120 : 50,
        Life = 1.4f,
        Emitter = Emitter.Box(100, 0, 76),
        Angle = 0,
        Size = (0.5f, 0.9f),
        SizeOverLife = [0, 1, 0],
    });

    private static Entity At(Vector2 spot, float height, Particles particles) =>
        new Entity("life") { LocalPosition = spot.Lift(Terrain.HeightAt(spot)) + Vector3.UnitY * height }.With(particles);
}
