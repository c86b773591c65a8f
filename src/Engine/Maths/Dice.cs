namespace SnakeIsle.Engine;

/// <summary>A stream of random numbers that its seed replays exactly.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The stream that decides what happens in the game.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>The stream for what only looks or sounds different, so that it never shifts the rules' draws.</summary>
    public static Dice Decoration { get; private set; } = new(0);

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public int Range(int min, int max) => random.Next(min, Math.Max(min, max));

    /// <summary>A number between min and max.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>True with the given probability.</summary>
    public bool Chance(float probability) => random.NextSingle() < probability;

    /// <summary>One of the choices.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>Puts a list in random order.</summary>
    public void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    internal static void Seed(int seed) => (Rules, Decoration) = (new(seed), new(~seed ^ 0x5EED));
}
