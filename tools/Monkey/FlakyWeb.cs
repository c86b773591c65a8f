namespace SnakeIsle.Tools.Monkey;

/// <summary>
/// A real server behind a line that comes and goes. Each request is really made, at once, but its answer reaches the
/// game only when the game's own clock says so, and so a seed replays exactly.
/// </summary>
public sealed class FlakyWeb(IWeb real, Dice dice) : IWeb
{
    private static readonly float[] Delays = [0, 0, 0.05f, 0.05f, 0.2f, 0.2f, 0.2f, 1, 3, 15, 20];
    private static readonly Interval UpSeconds = new(20, 240), DownSeconds = new(2, 40);

    private readonly List<(double Due, TaskCompletionSource<WebAnswer> Request, WebAnswer Answer)> underWay = [];
    private double nextChange = dice.Range(0, UpSeconds.Max) - DownSeconds.Max;

    public Uri? Server => real.Server;

    public bool IsUp { get; private set; } = true;

    public Task<WebAnswer> Get(string pathAndQuery) => Send(() => real.Get(pathAndQuery));

    public Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Send(() => real.Post(path, form));

    /// <summary>Runs between two frames.</summary>
    public void Step()
    {
        if (Server is not null && Time.Now >= nextChange)
        {
            IsUp = !IsUp;
            nextChange = Time.Now + (IsUp ? UpSeconds : DownSeconds).Roll(dice);
        }

        while (underWay.FindIndex(static each => each.Due <= Time.Now) is >= 0 and var index)
        {
            var (_, request, answer) = underWay[index];
            underWay.RemoveAt(index);
            Deliver(request, answer);
        }
    }

    /// <summary>Runs what awaits an answer at once. Under a test runner's context it would go to another thread.</summary>
    public static void Deliver(TaskCompletionSource<WebAnswer> request, WebAnswer answer)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        request.SetResult(answer);
        SynchronizationContext.SetSynchronizationContext(context);
    }

    private Task<WebAnswer> Send(Func<Task<WebAnswer>> exchange)
    {
        var request = new TaskCompletionSource<WebAnswer>();
        underWay.Add((Time.Now + dice.Pick(Delays), request, IsUp ? exchange().Result : WebAnswer.Failed("the line is down")));
        return request.Task;
    }
}
