namespace SnakeIsle.Engine;

/// <summary>
/// A frequency that moves: 800>200>400/0.3 passes through three values in 0.3 s (without a time, over the whole layer).
/// With an x, as in 4x>1x, the values are multiples of the note being played.
/// </summary>
internal sealed record Glide(float[] Points, bool FollowsNote, float? Seconds)
{
    public static Glide Parse(NotationLine line, string text)
    {
        var halves = text.Split('/', 2);
        return new Glide(
            [.. halves[0].Split('>').Select(point => line.Number(point.TrimEnd('x'), 0.01f, 20000))],
            text.Contains('x'),
            halves.Length > 1 ? line.Number(halves[1], 0.001f, 10) : null);
    }

    public float At(float time, float layerSeconds, float noteFrequency)
    {
        var position = MathF.Min(time / (Seconds ?? layerSeconds), 1) * (Points.Length - 1);
        var index = (int)position;
        var value = index + 1 < Points.Length
            ? Points[index] * MathF.Pow(Points[index + 1] / Points[index], position - index)
            : Points[index];
        return MathF.Min(FollowsNote ? value * noteFrequency : value, Synthesiser.HighestFrequency);
    }
}
