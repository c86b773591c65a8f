using static SnakeIsle.Game.Startup.CompaniesScene;

namespace SnakeIsle.Game.Startup;

/// <summary>A wooden trough in which a snake grows with the load and eats the fruit on its way.</summary>
internal sealed class LoadingBar : Widget
{
    private const float BodyLength = 740;
    private const float TailX = -398;
    private const float MouthReach = 60;
    private const float EntrySeconds = 0.3f;
    private const float HopSeconds = 0.7f;

    private static readonly string[] Fruits = ["apple", "banana", "plump", "orange", "strawberry"];

    private readonly Image head = Picture("bar_head", new(130, 100));
    private readonly Image[] fruits =
        [.. Fruits.Select((fruit, index) => Kit.Icon($"items/fruit_{fruit}", 62, new(-220 + 142 * index, 0)))];

    public LoadingBar()
        : base("bara")
    {
        (AnchoredPosition, Active, Alpha) = (new(0, -390), false, 0);
        Body.Fill = 0.05f;
        foreach (var part in (Image[])[Picture("bar", new(840, 92)), .. fruits, Body, head])
            Add(part);
        Attach(Animator).Base.On(companies.BarTrigger, new Clip(EntrySeconds)
            .Value(alpha => Alpha = alpha, (0, 0), (EntrySeconds / 2, 1))
            .Move(this, (0, new(0, -60, 0)), (EntrySeconds, Vector3.Zero, Ease.BackOut)));
        Animator.AddLayer().StartWith(new Clip(HopSeconds) { Loop = true }.Pose(FollowBody));
    }

    /// <summary>The image whose fill is the progress.</summary>
    public Image Body { get; } = Picture("bar_snake", new(BodyLength, 44), new(TailX + BodyLength / 2, 4));

    public Animator Animator { get; } = new();

    private void FollowBody(float time)
    {
        var (neck, beat) = (TailX + BodyLength * Body.Fill, time / HopSeconds * MathF.PI);
        head.AnchoredPosition = new(neck + 34, 12 + 2 * MathF.Sin(2 * beat));
        for (var i = 0; i < fruits.Length; i++)
        {
            var x = fruits[i].AnchoredPosition.X;
            fruits[i].Active = x > neck + MouthReach;
            fruits[i].AnchoredPosition = new(x, 8 + 16 * MathF.Abs(MathF.Sin(beat - 0.6f * i)));
        }
    }
}
