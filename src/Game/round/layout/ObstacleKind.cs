namespace SnakeIsle.Game.Round;

/// <summary>The shapes in which an obstacle may be drawn.</summary>
public enum Footprint
{
    Single,

    /// <summary>A straight piece of two to five cells. A longer line is split into even pieces.</summary>
    Run,

    /// <summary>Any shape whose cells touch by their sides.</summary>
    Patch,
    Square2,
    Square3,
}

/// <summary>One sort of obstacle, and the character that stands for it in its world's layouts.</summary>
public sealed record ObstacleKind(char Symbol, string Name, Footprint Footprint);
