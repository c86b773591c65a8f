namespace SnakeIsle.Game.State;

/// <summary>What a build fixes. The keys come from the environment, never from the source.</summary>
public sealed class Edition
{
    public const string DefaultChannel = "gplay";

    public static readonly IReadOnlyList<string> Channels = [DefaultChannel, "gplay_tv", "amazon", "amazon_tv", "steam"];

    public bool WithAds { get; init; } = true;

    public string Channel { get; init; } = DefaultChannel;

    public string ScoreKey { get; init; } = "";

    public string AdKey { get; init; } = "";

    public string AdKeyIos { get; init; } = "";
}
