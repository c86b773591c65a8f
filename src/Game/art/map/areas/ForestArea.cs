/*
 * Describes the forest as an Area: its outline, colours, landmarks and growths, with the models
 * that only it uses built by the private methods below. Landmarks and growths hold functions
 * rather than finished shapes, so a model is made when its function is called, with the dice it is
 * handed. In the models the front is towards negative z, where the faces are.
 */
using SnakeIsle.Game.Art.Forest;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The south-west: the beach where the adventure begins, and the wood with its great toadstool and old oak.</summary>
internal static class ForestArea
{
    /// <summary>
    /// The old oak's spot lies on the 3.2 high plate round (-30.6, -3.6) in Terrain.Plates, so the
    /// two belong together. Foliage.Green fills two of the four entries that the common trees pick
    /// from, which favours it.
    /// </summary>
    public static Area Build() => new()
    {
        Edge = new(Chart.Spots((-42.6f, -9), (-39, -19), (-32, -24.6f), (-18, -24.6f), (-8, -22), (-3.6f, -15), (-7.4f, -7),
            (-10.6f, -1.6f), (-12.6f, 0.6f), (-20, 0.2f), (-26, -0.6f), (-33, -1.2f), (-40, -2.6f))),
        Banner = new(-26, -22.9f),
        Color = Palette.Green,
        Turf = Color.Hex(0x7CC443),
        Patches = [0x4FA83A, 0xB5E655, 0x5DB33C],
        Speck = Strewn.Meadow(0x3F9634, 0xFFFFFF, 0xFFE04A, 0xFF9EC4),
        Rock = [0x7A4E34, 0xC58F58],
        Path = [0xB98A48, 0xF5DC9A],
        Landmarks =
        [
            new(-30.6f, -4.2f, 2.4f, OldOak),
            new(-28.6f, -12, 1.7f, _ => GreatToadstool()),
            new(-25.6f, -12.4f, 0.7f, _ => Woodland.Toadstool(Woodland.Violet, 8).Scale(1.4f)),
            new(-20.6f, -5.8f, 1.7f, StoneRing),
            new(-14.8f, -11.6f, 1.3f, _ => Camp()),
        ],
        Growths =
        [
            new(dice => Flora.Tree(dice.Pick([Foliage.Blossom, Foliage.Golden]), dice), 5.5f, (0.85f, 1.05f)),
            new(_ => Flora.Fir(0x3F9E58, 0x1F7550, 0x2F8C52), 1.2f, (0.9f, 1.25f)) { Cover = 0.35f },
            new(dice => Flora.Tree(dice.Pick([Foliage.Green, Foliage.Lime, Foliage.Green, Foliage.Deep]), dice), 0.9f,
                (0.75f, 1.2f)) { Cover = 0.8f, Claim = 0.75f },
            new(Flora.Palm, 1.6f, (0.85f, 1.1f)) { OnBeach = true },
            new(dice => Woodland.Toadstool(dice.Pick([Woodland.Scarlet, Woodland.Tan]), 6), 2.2f, (0.55f, 0.8f)) { Turn = 25 },
            new(dice => Flora.Rock(dice, 0x6E7690, 0xC4C8CC), 2.6f, (0.5f, 0.9f)),
            new(dice => Flora.Bush(Foliage.Lime, dice), 1.5f, (0.7f, 1.1f)),
        ],
    };

    /// <summary>
    /// Trunk and crown draw on the same dice in turn, so swapping them changes both. The crown is
    /// flattened before it is moved, which keeps its offset whole, and is set back by 0.6, away
    /// from the face on the front.
    /// </summary>
    private static Shape OldOak(Dice dice) =>
        Timber.Trunk(0.85f, 2.2f, 1.7f, dice) + Flora.Eyes(0.22f, 0.62f, 0xFFE9A0).Move(0, 1.05f, -0.78f)
        + Shape.Ellipsoid(0.3f, 0.14f, 0.12f, 6).Paint(0x2E1A10).Move(0, 0.55f, -0.92f)
        + Foliage.Crown(2.3f, Foliage.Golden, dice, 15, 8).Scale(1.1f, 0.7f, 0.8f).Move(0, 2.4f, 0.6f);

    private static Shape GreatToadstool() => Woodland.Toadstool(Woodland.Scarlet, 16).Turn(8, 0, 0).Scale(3.1f);

    /// <summary>
    /// Each stone is moved out by 1.35 before it is turned by its share of the circle, about 51
    /// degrees; turned first, all seven would stand on one spot. The index also seeds the
    /// roughness, so the stones differ.
    /// </summary>
    private static Shape StoneRing(Dice dice) =>
        Shape.Repeat(7, i => Shape.Box(0.5f, dice.Range(1.3f, 2), 0.36f, 0.09f).Roughen(0.07f, 2, i).Move(0, 0.2f, 1.35f)
            .Turn(0, 360f / 7 * i, 0)).Gradient(0x565E7E, 0x8C95A8, 0xD0D4D6)
        + Flora.Crystals(dice, 0x2FB8C8, 0xB8FFF0).Scale(0.75f).Glow(0.25f);

    /// <summary>
    /// The dark opening is 1.44 deep against the tent's 1.4, so it comes out past the canvas
    /// instead of sharing its plane. The fire is added after the tent's turn and keeps its own
    /// place beside it.
    /// </summary>
    private static Shape Camp() => (Shape.Extrude([(-0.8f, 0), (0.8f, 0), (0, 1.2f)], 1.4f, 0.04f).Gradient(0xE8792A, 0xFFC05A)
        + Shape.Extrude([(-0.32f, 0), (0.32f, 0), (0, 0.8f)], 1.44f).Paint(0x4A2812)).Turn(0, -25, 0)
        + (Shape.Sphere(0.11f, 5).Paint(0x8C95A8).Ring(6, 0.3f)
            + Shape.Cone(0.2f, 0.55f, sides: 5).Gradient(0xF2481A, 0xFFE04A).Glow()).Move(1.3f, 0.04f, -0.6f);
}
