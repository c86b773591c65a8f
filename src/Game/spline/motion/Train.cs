namespace SnakeIsle.Game.Spline;

/// <summary>A chain of followers that move as one and take the same way at every fork.</summary>
public sealed class Train : Traveller
{
    public string Name = "Your name here";
    public bool IsActive;

    /// <summary>The length over which the wagons are laid out at a dead end.</summary>
    public float Step;

    /// <summary>It stands at a dead end.</summary>
    public bool IsEndRoad;

    /// <summary>Going forward, the last one leads.</summary>
    public List<Follower> Wagons { get; } = [];

    internal Follower Head => WagonAt(0);

    /// <summary>The wagon that has so many others in front of it.</summary>
    internal Follower WagonAt(int rank) => Wagons[IsForward ? ^(rank + 1) : rank];

    internal override void TurnAbout() => Wagons.ForEach(static wagon => wagon.TurnAbout());
}
