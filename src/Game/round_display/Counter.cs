namespace SnakeIsle.Game.RoundDisplay;

/// <summary>A number beside its icon.</summary>
public sealed record Counter(Image Icon, Label Number)
{
    /// <summary>Made once, so that a ticking clock makes no garbage.</summary>
    private static readonly string[] SmallNumbers = [.. Enumerable.Range(0, 100).Select(number => $"{number}")];

    public int Value
    {
        get;
        set
        {
            field = value;
            Number.Text = (uint)value < SmallNumbers.Length ? SmallNumbers[value] : $"{value}";
        }
    }

    public void Pulse()
    {
        Icon.Pulse();
        Number.Pulse();
    }
}
