/*
 * Maps the name of an obstacle's kind to the prop that models it. ForestArt looks the name up and
 * calls Place on the result, so a kind whose name has no entry here throws at the lookup. The
 * entries differ in how they are made: from a number of variants, from a run, or from the cells of
 * a patch. The private methods below assemble the shapes that need more than one call.
 */
namespace SnakeIsle.Game.Art.Forest;

/// <summary>The forest's obstacles.</summary>
internal static class ForestProps
{
    /// <summary>
    /// The place in Caps also decides where the young toadstool stands: index 0 gives side -1, 1
    /// gives none and 2 gives side 1. The two violet entries are therefore different variants, and
    /// a fourth would put the young one at twice the distance.
    /// </summary>
    private static readonly int[][] Caps = [Woodland.Violet, Woodland.Blue, Woodland.Violet],
        Crowns = [Foliage.Green, Foliage.Green, Foliage.Teal, Foliage.Blossom, Foliage.Golden];
    private static readonly int[] Berries = [0x8F9CFF, 0xF27AC8];

    private static readonly Func<Particles> Leaves = Bursts.Debris(Glints.Leaf, 0x5DB83E, 0x9BD84E, 0x2F8F3F);
    private static readonly Func<Particles> Spores = Bursts.Debris(Glints.Sparkle, 0xFFF3C4, 0xE9C8FF);
    private static readonly Func<Particles> Dust = Bursts.Debris(Glints.Puff, 0xE8DCC0, 0xC9C4B8);

    /// <summary>
    /// Static fields are set in the order they are written, and this table reads Caps, Crowns,
    /// Berries and the three debris fields as it is built, so it has to stay below them.
    /// </summary>
    public static readonly Dictionary<string, Prop> ByName = new()
    {
        ["stump"] = Prop.Of(3, Timber.Stump) with { Wobble = 0.3f, Debris = Dust },
        ["boulder"] = Prop.Of(4, (dice, _) => Woodland.Stone(0.52f, dice)) with { Debris = Dust },
        ["toadstool"] = Prop.Of(Caps.Length, (_, i) => Toadstools(Caps[i], i - 1))
            with
        { Turn = 25, Wobble = 1.2f, Debris = Spores },
        ["berry bush"] = Prop.Of(Berries.Length, (dice, i) => Woodland.BerryBush(dice, Berries[i]))
            with
        { Wobble = 1, Debris = Leaves },
        ["log"] = Prop.Run(Timber.Log) with { Wobble = 0.3f },
        ["hedge"] = Prop.Patch((dice, piece) => Foliage.Hedge(Region.Of(piece.Cells), dice)) with { Wobble = 0.5f },
        ["round tree"] = Prop.Of(Crowns.Length, (dice, i) => Squat(Foliage.Tree(Crowns[i], dice)))
            with
        { Turn = 20, Wobble = 0.5f, Debris = Leaves },
        ["big boulder"] = Prop.Of(3, (dice, _) => Crag(dice)) with { Debris = Dust },
    };

    /// <summary>A toadstool with a young one on its left, on its right, or with none.</summary>
    private static Shape Toadstools(int[] cap, int side) => Woodland.Toadstool(cap)
        + (side == 0 ? Shape.Empty : Woodland.Toadstool(cap, sides: 8).Scale(0.4f).Move(0.33f * side, 0, -0.36f));

    /// <summary>On the field a tree stays low, or it would hide the cell behind it.</summary>
    private static Shape Squat(Shape tree) => tree.Scale(1.04f, 0.8f, 0.98f).Move(0, 0, -0.1f);

    private static Shape Crag(Dice dice) => Woodland.Stone(0.92f, dice, sides: 16).Move(-0.06f, 0, 0.06f)
        + Woodland.Stone(0.42f, dice, sides: 9).Move(0.58f, 0, -0.55f)
        + Woodland.Stone(0.28f, dice, sides: 8).Move(-0.66f, 0, -0.66f)
        + Foliage.Fern(dice).Scale(0.6f).Move(0.7f, 0.1f, 0.6f);
}
