using static SnakeIsle.Game.Startup.CompaniesScene;

namespace SnakeIsle.Game.Startup;

/// <summary>The morning sky and sea behind the logo. Each fills its side of the horizon in a window of any shape.</summary>
internal static class Seascape
{
    /// <summary>How far the horizon lies above the middle of the canvas.</summary>
    public const float Horizon = -56;

    private const float Overlap = 2;
    private const float WaveLength = 160;
    private const float SwellSeconds = 5;
    private const float DriftSeconds = 40;

    private static readonly Sprite Air = Gradient(0x2380DE, 0x45ACF0, 0x8FDAF6, 0xFFF0C4);
    private static readonly Sprite Water = Gradient(0x86E3EA, 0x35BFE0, 0x22A2D8, 0x1789CF);
    private static readonly Sprite Wave = new((canvas, size) =>
    {
        var humps = (int)(size.X / WaveLength) + 1;
        var crest = $"M0 20q40-26 80 0{string.Concat(Enumerable.Repeat("t80 0", 2 * humps))}";
        canvas.Fill(Brush.Path($"{crest}V{size.Y}H0Z"), Color.Hex(0x0F6FC4, 0.3f), Color.Hex(0x0F6FC4, 0));
        canvas.Stroke(Brush.Path($"{crest}"), Color.White.WithAlpha(0.35f), 4);
    });

    private static readonly (float X, float Y, float Width)[] Clouds =
    [
        (-640, 440, 330), (590, 380, 400), (-1060, 290, 260), (1090, 500, 280),
        (-330, 70, 190), (860, 120, 210), (330, 30, 130),
    ];

    public static Widget Sky()
    {
        var sky = Half(Air, Anchors.Top, Overlap - Horizon);
        var drift = new Clip(DriftSeconds) { Loop = true };
        foreach (var (x, y, width) in Clouds)
        {
            var cloud = sky.Add(Picture("cloud", new(width, width * 0.44f), new(x, y)));
            (cloud.Anchor, cloud.Alpha) = (Anchors.Bottom, 0.55f + width / 900);
            drift.Pose(time => cloud.AnchoredPosition = new(x + width * 0.3f * MathF.Sin(time / DriftSeconds * MathF.Tau), y));
        }

        return sky.With(Animator.Playing(drift));
    }

    public static Widget Sea()
    {
        var sea = Half(Water, Anchors.Bottom, Horizon);
        var swell = new Clip(SwellSeconds) { Loop = true };
        foreach (var (depth, way) in new[] { (140, 1), (280, -1), (430, 1) })
        {
            var wave = new Image(Wave) { Anchor = Anchors.Top, Stretch = Vector2.UnitX, Size = new(2 * WaveLength, 130) };
            sea.Add(wave);
            swell.Pose(time => wave.AnchoredPosition = new(way * WaveLength * time / SwellSeconds, -depth));
        }

        sea.Add(Picture("volcano_isle", new(504, 297), new(0, 126))).Anchor = new(0.17f, 1);
        sea.Add(Picture("palm_isle", new(330, 209), new(0, 76))).Anchor = new(0.85f, 1);
        return sea.With(Animator.Playing(swell));
    }

    private static Image Half(Sprite look, Vector2 edge, float moreHeight) =>
        new(look) { Anchor = edge, Pivot = edge, Stretch = new(1, 0.5f), Size = new(0, moreHeight) };

    private static Sprite Gradient(params int[] topToBottom) =>
        new((canvas, size) => canvas.Fill(Brush.Rounded(size, 0, 0), [.. topToBottom.Select(rgb => Color.Hex(rgb))]));
}
