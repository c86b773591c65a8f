namespace SnakeIsle.Game.Startup;

/// <summary>Keeps testing whether the game's own server answers. With no server there is no checker.</summary>
public sealed class Reachability
{
    private const string ProbePath = "/ping";

    // The answer is compared, because a hotel's sign-in page also answers every request with success.
    private const string ProbeAnswer = "snake-isle";

    private const float Patience = 5;
    private const float PauseWhileOnline = 15;
    private const float PauseWhileOffline = 1;

    private static Reachability? instance;

    private Task<WebAnswer>? probe;
    private double due;
    private bool? verified;

    /// <summary>False only while there is a checker and it has not verified the connection.</summary>
    public static bool IsVerified => instance is null or { verified: true };

    /// <summary>Whether the first probe is still under way.</summary>
    public static bool IsPending => instance is { verified: null };

    public static void Start()
    {
        instance = Stage.Host.Web.Server is null ? null : new();
        if (instance is not null)
            Stage.Stepped += instance.Step;
    }

    private void Step()
    {
        if (probe is null && Time.Now >= due)
            (probe, due) = (Stage.Host.Web.Get(ProbePath), Time.Now + Patience);
        if (probe is null || (!probe.IsCompleted && Time.Now < due))
            return;
        verified = probe is { IsCompleted: true, Result: { Error: null, Text: ProbeAnswer } };
        (probe, due) = (null, Time.Now + (IsVerified ? PauseWhileOnline : PauseWhileOffline));
    }
}
