/*
 * Maps each obstacle name to a Prop that knows how to build its variants, how it wobbles and what
 * flies off it. IceArt looks a piece up in ByName and places it. Most recipes borrow shapes from
 * Glaze, Snow, Folk and Igloo. Leaning wraps the snowmen and firs and tilts them by position: a
 * piece centred at (5, 0) gets 5.2 degrees about x and 4 about y.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Ice;

/// <summary>The frozen lake's obstacles.</summary>
internal static class IceProps
{
    /// <summary>
    /// Amethyst stands twice, so two of the three crystal variants have it.
    /// </summary>
    private static readonly int[][] Gems = [Glaze.Amethyst, Glaze.Amethyst, Glaze.Rose];
    private static readonly int[] Pennants = [0xFFB81F, 0x8A4BE0];

    private static readonly Func<Particles> Powder = Bursts.Debris(Glints.Puff, 0xFFFFFF, 0xE2ECFF);
    private static readonly Func<Particles> Chips = Bursts.Debris(Glints.Snowflake, 0xFFFFFF, 0xB8F4FF);
    private static readonly Func<Particles> Sparks = Bursts.Debris(Glints.Sparkle, 0xFFFFFF, 0xF2B8FF);

    /// <summary>
    /// Must stay below the arrays and debris fields: static initializers run in textual order, and
    /// these entries read them at once. The keys have to equal Kind.Name, which the aprons in
    /// IceGround also compare.
    /// </summary>
    public static readonly Dictionary<string, Prop> ByName = new()
    {
        ["crystal"] = Prop.Of(Gems.Length, Crystals) with { Turn = 30, Wobble = 0.35f, Debris = Sparks },
        ["ice block"] = Prop.Of(4, IceBlock) with { Turn = 7, Wobble = 0.2f, Debris = Chips },
        ["snowman"] = Leaning(Folk.Outfits, wobble: 1.2f, (_, i) => Folk.Snowman(i).Scale(1.12f, 0.9f, 1.05f)),
        ["small fir"] = Leaning(3, wobble: 1, (dice, _) => Snow.Fir(dice, 7, 3).Scale(0.56f, 0.49f, 0.56f)),
        ["snow wall"] = Prop.Patch(Rampart) with { Wobble = 0.3f, IsTinted = false },
        ["ice hole"] = Prop.Patch((dice, piece) => Glaze.Hole(Region.Of(piece.Cells), dice)) with { IsTinted = false },
        ["big fir"] = Leaning(3, wobble: 0.5f, (dice, _) => Snow.Fir(dice, 9).Scale(1.08f, 0.88f, 1.08f)),
        ["igloo"] = Prop.Of(Pennants.Length, (dice, i) => Igloo.Of(dice, Pennants[i])) with
        {
            Turn = 0,
            Size = 1,
            IsTinted = false,
            Debris = Powder,
            Extras = (igloo, _) => igloo.Add(Ambient.At(Igloo.Doorstep, 0.4f, new Lamp(Igloo.Firelight, 1.4f, 0.5f))),
        },
    };

    /// <summary>
    /// The variant picks the colours and also seeds the roughness of the dark rock at the foot.
    /// </summary>
    private static Shape Crystals(Dice dice, int variant) => Glaze.Crystals(Gems[variant], dice).Scale(1.1f, 1, 1.1f)
        + Shape.Cone(0.56f, 0.24f, 0.42f, sides: 7).Roughen(0.05f, 2, variant).Faceted().Gradient(0x241E6A, 0x453C9E);

    /// <summary>
    /// Variants 0 to 3 differ in height, from 0.78 to 0.93.
    /// </summary>
    private static Shape IceBlock(Dice dice, int variant) => Glaze.Brick(0.92f, 0.78f + 0.05f * variant, 0.92f, dice);

    private static Shape Rampart(Dice dice, ObstaclePiece piece)
    {
        // Adds a snowball midway between linked cells, so the row along the top has no gaps:
        // centres at 0 and 1 get another at 0.5.
        var joints = Spots.Links(piece).Select(link => (link.From + link.To) / 2);
        return Snow.Wall(Region.Of(piece.Cells), piece.Cells.Select(cell => cell.Center.AsVector2()).Concat(joints), dice);
    }

    /// <summary>The near rows are seen from above and the outer columns askew: it leans, to keep its outline there.</summary>
    private static Prop Leaning(int variants, float wobble, Func<Dice, int, Shape> recipe) =>
        Prop.Of(variants, (dice, i) => recipe(dice, i).Move(0, 0, -0.06f)) with
        {
            Turn = 12,
            Wobble = wobble,
            Debris = Powder,
            Extras = (prop, piece) => prop.LocalRotation = Maths.Euler(1.3f * (4 - piece.Center.Y), 0.8f * piece.Center.X, 0),
        };
}
