using SkiaSharp;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>Grass, sandy paths and beds of wild flowers.</summary>
internal static class ForestGround
{
    private static readonly int[] Petals = [0xFFFFFF, 0xFFD6EA, 0xF7A6D0, 0xCDB8FF, 0xFFF3B0];

    public static readonly GroundPainter Painter = new()
    {
        Field = (Color.Hex(0x69B042), Color.Hex(0x86C44C)),
        Land = (Color.Hex(0x3F8A3C), Color.Hex(0x68AC42)),
        Shade = Color.Hex(0x27682F, 0.4f),
        Path = (Color.Hex(0xD3B97E), Color.Hex(0x9CA04E)),
        Bed = (Color.Hex(0x4E9E48), Color.Hex(0x438F42)),
        FieldMotifs = [new(0.9f, Tuft), new(0.07f, (canvas, _) => Flower(canvas, 0xF4FAE0, 0.06f))],
        PathMotifs = [new(1.4f, Pebble)],
        BedMotifs = [new(4, Tuft), new(7, (canvas, dice) => Flower(canvas, dice.Pick(Petals), dice.Range(0.08f, 0.125f)))],
        LandMotifs = [new(1.2f, Tuft)],
    };

    private static void Tuft(SKCanvas canvas, Dice dice)
    {
        using var blades = Brush.Path($"M-.05 0Q-.06-.08-.12-.13M0 0Q0-.1.02-.19M.05 0Q.07-.07.13-.11");
        canvas.Scale(dice.Range(0.7f, 1.2f));
        canvas.Stroke(blades, dice.Chance(0.6f) ? Color.Hex(0x3F8F35, 0.45f) : Color.Hex(0xB8E36A, 0.55f), 0.035f);
    }

    private static void Flower(SKCanvas canvas, int rgb, float radius)
    {
        using var petal = Brush.Oval(0, -0.62f, 0.4f, 0.48f);
        using var heart = Brush.Oval(0, 0, 0.34f, 0.34f);
        canvas.Scale(radius);
        for (var i = 0; i < 5; i++)
            canvas.At(0, 0, () => canvas.Fill(petal, Color.Hex(rgb)), 72 * i);
        canvas.Fill(heart, Color.Hex(0xF5BE2E));
    }

    private static void Pebble(SKCanvas canvas, Dice dice)
    {
        using var pebble = Brush.Oval(0, 0, dice.Range(0.04f, 0.1f), dice.Range(0.035f, 0.06f));
        canvas.At(0.015f, 0.02f, () => canvas.Fill(pebble, Color.Hex(0x8F7442, 0.5f)));
        canvas.Fill(pebble, Color.Hex(dice.Chance(0.5f) ? 0xEBDAA8 : 0xBFA46C));
    }
}
