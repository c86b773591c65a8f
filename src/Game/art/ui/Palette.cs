/*
 * Gives the kit's text styles and the painters of buttons, panels and ribbons one fixed set of
 * colours. They derive lighter, darker and see-through shades from these, so a change to one entry
 * also shifts the gradients, outlines and bevels built on it.
 */
namespace SnakeIsle.Game.Art;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x45230F);
    public static readonly Color Ink = Color.Hex(0x5C3417);
    public static readonly Color FadedInk = Color.Hex(0x9A7048);
    public static readonly Color Cream = Color.Hex(0xFFF6DD);
    public static readonly Color Sand = Color.Hex(0xF3DCA9);
    public static readonly Color LightWood = Color.Hex(0xD9964F);
    public static readonly Color Wood = Color.Hex(0xA9622C);
    public static readonly Color DarkWood = Color.Hex(0x7B411B);

    public static readonly Color Green = Color.Hex(0x5FBE33);
    public static readonly Color Red = Color.Hex(0xE9503F);
    public static readonly Color Blue = Color.Hex(0x35A3E8);
    public static readonly Color Orange = Color.Hex(0xF89A26);
    public static readonly Color Violet = Color.Hex(0x9B66DE);
    public static readonly Color Gold = Color.Hex(0xFFD23C);
    public static readonly Color Grey = Color.Hex(0xA79C90);

    /// <summary>What lies over the scene behind a modal panel.</summary>
    public static readonly Color Dim = Color.Hex(0x14101E, 0.6f);

    /// <summary>
    /// Already see-through, so painters lay it on as it is, without a further WithAlpha.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x1E0E04, 0.4f);
}
