/*
 * Builds what moves in the village without touching the game: smoke over the first houses of
 * VillageScenery, hens that wander near their homes, and drifting chaff. Houses and hen yard are
 * read from VillageScenery, so these follow when the scenery moves.
 */
namespace SnakeIsle.Game.Art.Village;

/// <summary>The smoke of the chimneys, and the hens that scratch about.</summary>
internal static class VillageLife
{
    private const int SmokingHouses = 4;

    /// <summary>A piece of straw, for particles.</summary>
    public static readonly Texture Stalk = new(() => Pixels.Paint(64, 64, canvas =>
    {
        using var stalk = Brush.Path($"M8 54Q26 24 56 10");
        // Drawn in white, so that the particles' own colours can tint it.
        canvas.Stroke(stalk, Color.White, 8);
    }));

    private static readonly Mesh Hen = Landscape.Batch(() => Livestock.Hen(0xFFFAEE).Scale(1.15f).Turn(0, 180, 0));

    /// <summary>
    /// The hens share one mesh, and the colour here tints it for each of them.
    /// </summary>
    private static readonly (Vector2 Home, int Color)[] Hens =
        [(VillageScenery.HenYard + new Vector2(0.3f, 0.3f), 0xFFFFFF), (new(15.4f, -0.9f), 0xF0A060),
            (new(-14.4f, -0.8f), 0xFFFFFF)];

    public static Entity Build() => new("life")
    {
        Children =
        [
            .. VillageScenery.Houses.Take(SmokingHouses).Select(house => Smoke(house.At)),
            .. Hens.Select(hen =>
                new Entity("hen").With(new MeshView(Hen) { Tint = Color.Hex(hen.Color) },
                    new Wanderer(hen.Home, new(1, 0.6f), height: 0, speed: 0.3f))),
        ],
    };

    public static Entity Chaff() =>
        Ambient.Drift(Stalk, 36, (0.25f, 0.4f), new(1.6f, 0.2f, 0.4f), [0xFFE27A, 0xF5B840, 0xFFF4DC], tumble: 160);

    private static Entity Smoke(Vector2 house)
    {
        // The chimney's place on the cottage is scaled to the size of the houses and then turned
        // by Plumb. The result is an offset from the house, whose own position is added on the
        // next line.
        var chimney = Vector3.Transform(Cottage.Chimney * VillageScenery.HouseSize, VillageScenery.Plumb(house));
        return Ambient.At(house + chimney.Spot(), chimney.Y, new Particles(Glints.Puff)
        {
            Loop = true,
            Prewarm = true,
            Rate = 2.2f,
            Life = 2.6f,
            Direction = new(0.2f, 0.6f, -1),
            Spread = 12,
            Speed = 0.7f,
            Size = (0.55f, 0.8f),
            SizeOverLife = [0.35f, 1, 1.4f],
            Colors = [Color.Hex(0xFFF4E6)],
            AlphaOverLife = [0.9f, 0.65f, 0],
        });
    }
}
