using SkiaSharp;

namespace SnakeIsle.Game.Art.Map;

/// <summary>Paints one small mark on the ground at a spot, or none.</summary>
internal delegate void Speck(SKCanvas canvas, Vector2 spot, Dice dice);

/// <summary>The marks that the areas' ground is strewn with.</summary>
internal static class Strewn
{
    /// <summary>Tufts of grass, and now and then a flower.</summary>
    public static Speck Meadow(int tuft, params int[] flowers) => (canvas, spot, dice) =>
    {
        if (dice.Chance(0.22f))
            Mark(canvas, Brush.Oval(spot.X, spot.Y, 0.085f, 0.07f), Color.Hex(dice.Pick(flowers)));
        else if (dice.Chance(0.5f))
            Mark(canvas, Brush.Path($"M{spot.X},{spot.Y}m-.1,0l-.1,.22l.15,-.1l.05,.2l.05,-.2l.15,.1l-.1,-.22z"),
                Color.Hex(tuft, 0.6f));
    };

    /// <summary>The small shadows of drifted snow.</summary>
    public static Speck Drifts(int shade) => (canvas, spot, dice) =>
    {
        if (dice.Chance(0.3f))
            Mark(canvas, Brush.Path($"M{spot.X},{spot.Y}q.35,.26,.8,0q-.4,.1,-.8,0"), Color.Hex(shade, 0.8f));
    };

    /// <summary>Cracks, some of them with fire in them.</summary>
    public static Speck Cracks(int cold, int hot) => (canvas, spot, dice) =>
    {
        if (!dice.Chance(0.4f))
            return;

        float Jag() => dice.Range(-0.3f, 0.3f);
        using var crack = Brush.Path($"M{spot.X},{spot.Y}l.35,{Jag()}l.3,{Jag()}l{Jag()},.3m0,-.3l.4,{Jag()}");
        var glows = Noise.At(spot.X * 0.25f, spot.Y * 0.25f) > 0.1f;
        if (glows)
            canvas.Stroke(crack, Color.Hex(hot, 0.18f), 0.3f);
        canvas.Stroke(crack, Color.Hex(glows ? hot : cold), 0.065f);
    };

    private static void Mark(SKCanvas canvas, SKPath path, Color color)
    {
        using (path)
            canvas.Fill(path, color);
    }
}
