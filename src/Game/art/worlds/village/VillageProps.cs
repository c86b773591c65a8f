/*
 * Maps the name of each kind of obstacle to the Prop that builds it, with its variants, its wobble
 * and the debris it throws. VillageArt looks a piece up here by name and has the Prop place it.
 */
namespace SnakeIsle.Game.Art.Village;

/// <summary>The village's obstacles.</summary>
internal static class VillageProps
{
    /// <summary>
    /// The number of colours is also the number of crate variants, so a colour added here needs no
    /// other change.
    /// </summary>
    private static readonly int[] CrateFrames = [0xA85E28, 0x8A4A22, 0xC8482E, 0x3C78B8];

    /// <summary>
    /// These effects must stay above ByName, which reads them while the static fields are being set
    /// and would otherwise store null.
    /// </summary>
    private static readonly Func<Particles> Splinters = Bursts.Debris(Glints.Leaf, Joinery.Pine, Joinery.Walnut);
    private static readonly Func<Particles> Straw = Bursts.Debris(VillageLife.Stalk, Joinery.Straw[1..]);
    private static readonly Func<Particles> Splash = Bursts.Debris(Glints.Disc, 0x8FD8F5, 0xE0F6FF);
    private static readonly Func<Particles> Spill = Bursts.Debris(Glints.Disc, Joinery.Dyes);
    private static readonly Func<Particles> Dust = Bursts.Debris(Glints.Puff, 0xF0DEBC, 0xD0C0A8);

    /// <summary>
    /// The keys must equal the names of the obstacle kinds. Where a variant picks from a list, the
    /// count comes from the list's length, which keeps the index in range.
    /// </summary>
    public static readonly Dictionary<string, Prop> ByName = new()
    {
        ["barrel"] = Prop.Of(5, (dice, i) => Wares.Barrel(dice, isOpen: i == 0).Raked(0.22f).Move(0, 0, -0.06f))
            with
        { Turn = 10, Wobble = 1, Debris = Splash },
        ["crate"] = Prop.Of(CrateFrames.Length, (dice, i) => Wares.Crate(dice, CrateFrames[i]))
            with
        { Turn = 9, Wobble = 0.6f, Debris = Splinters },
        ["hay bale"] = Prop.Of(3, (dice, _) => Wares.Bale(dice)) with { Turn = 8, Wobble = 0.8f, Debris = Straw },
        ["haystack"] = Prop.Of(3, (dice, _) => Wares.Haystack(dice)) with { Turn = 20, Wobble = 0.7f, Debris = Straw },
        ["fence"] = Prop.Patch(Enclosures.Fence) with { Wobble = 0.5f },
        ["stone wall"] = Prop.Patch((dice, piece) => Enclosures.Wall(piece.Cells, dice)),
        ["well"] = Prop.Of(2, (dice, i) => Market.Well(dice, i == 0 ? Roofs.Clay : Roofs.Plum))
            with
        { Turn = 8, Debris = Splash },
        ["market stall"] = Prop.Of(Joinery.Dyes.Length, (dice, i) => Market.Stall(dice, Joinery.Dyes[i]))
            with
        { Turn = 2, Size = 1, Wobble = 0.5f, Debris = Spill },
        ["cottage"] = Prop.Of(Cottage.Kinds.Length, (dice, i) => Cottage.Kinds[i].OnPlot(dice))
            with
        { Turn = 0, Size = 1, Debris = Dust },
    };
}
