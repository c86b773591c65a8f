/*
 * Maps the name of each obstacle kind to the Prop that models it. SwampArt.Obstacle looks a piece
 * up in ByName and has the Prop place it, so a kind without an entry here throws. The shapes come
 * from Marsh, Deadwood, Carpentry and Pools.
 */
namespace SnakeIsle.Game.Art.Swamp;

/// <summary>The swamp's obstacles.</summary>
internal static class SwampProps
{
    /// <summary>
    /// The three debris factories have to stay above ByName, whose initializer copies them;
    /// declared below it, they would still be null at that moment.
    /// </summary>
    private static readonly Func<Particles> Fluff = Bursts.Debris(Glints.Puff, 0xFFF6DC, 0xE8D5A0);
    private static readonly Func<Particles> Spores = Bursts.Debris(Glints.Sparkle, 0x8CFFF0, 0xFFFFFF);
    private static readonly Func<Particles> Moss = Bursts.Debris(Glints.Leaf, 0x9CCB94, 0xD2E49A, 0x4FA08C);

    /// <summary>
    /// Keys must equal the names of the obstacle kinds. The second variant of the glowcaps is the
    /// first one mirrored, since its x scale goes from 1.12 to -1.12. A pool yields just its
    /// lilies, because the water and banks come with the ground.
    /// </summary>
    public static readonly Dictionary<string, Prop> ByName = new()
    {
        ["reeds"] = Prop.Of(4, ReedBed) with { Turn = 20, Wobble = 1.3f, Debris = Fluff },
        ["rotten stump"] = Prop.Of(3, Deadwood.Stump) with { Turn = 40, Wobble = 0.4f, Debris = Moss },
        ["mossy stone"] = Prop.Of(4, (dice, _) => Marsh.MossyStone(dice)) with { Turn = 50, Debris = Moss },
        ["glowcaps"] = Prop.Of(2, (_, i) => Marsh.Glowcaps(Marsh.Cyan, sides: 12).Scale(1.12f - 2.24f * i, 1, 1.12f)) with
        {
            Turn = 20,
            Wobble = 1.2f,
            Debris = Spores,
            Extras = (prop, _) => prop.Add(Ambient.At(default, 0.6f, new Lamp(Color.Hex(0x40E0FF), 2, 0.9f))),
        },
        ["root"] = Prop.Run((dice, length) => Deadwood.Tangle(length, dice)) with { Wobble = 0.4f },
        ["pool"] = Prop.Patch(Pools.Lilies),
        ["dead willow"] = Prop.Of(3, (dice, _) => Marsh.Tussock(0.92f, 0.2f) + Deadwood.Willow(dice))
            with
        { Turn = 14, Wobble = 0.5f, Debris = Moss },
        ["stilt hut"] = Prop.Of(2, (dice, _) => Carpentry.Hut(dice)) with
        {
            Turn = 0,
            Size = 1,
            Wobble = 0.15f,
            Debris = Fluff,
            Extras = (prop, _) => prop.Add(Carpentry.Light(Carpentry.Porch, range: 2.6f)),
        },
    };

    /// <summary>
    /// Even variants have 4 cattails and odd ones 5. The reeds start at 0.06, inside the tussock,
    /// which hides their roots.
    /// </summary>
    private static Shape ReedBed(Dice dice, int variant) =>
        Marsh.Tussock(0.42f, 0.2f) + Marsh.Reeds(dice, 4 + variant % 2, blades: 18).Move(0, 0.06f, 0);
}
