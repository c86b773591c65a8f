namespace SnakeIsle.Engine;

/// <summary>The numbers that a random choice is made from. Write it as a pair, or as one number for no choice.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    /// <summary>One number of the interval.</summary>
    public float Roll(Dice dice) => dice.Range(Min, Max);
}
