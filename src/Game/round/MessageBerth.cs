namespace SnakeIsle.Game.Round;

/// <summary>
/// In a boss round the round's messages stand clear of the boss, whose face would otherwise hide behind "READY?" after
/// every crash, and of the snake's head: moved as little as does that, up or down. A message is only moved while it is
/// hidden, so that it never jumps in view.
/// </summary>
public sealed class MessageBerth : Component
{
    /// <summary>The room kept between the message and the boss or the screen's edges, as a share of the screen's height.</summary>
    private const float Gap = 0.015f;

    /// <summary>How far round the head the message keeps off, as a share of the screen's height.</summary>
    private const float HeadRoom = 0.06f;

    /// <summary>The message, and the goal that shows beneath it as the round opens: each a slider that pops, and what it shows.</summary>
    public required (Widget Slider, Widget Shown) message, goal;

    public required Entity boss;
    public required Func<Vector3?> head;

    /// <summary>The share of the screen's height that the top panel covers.</summary>
    public required Func<float> coveredAtTop;

    private (Vector2 Message, Vector2 Goal) homes;

    protected override void OnCreate() => homes = (message.Slider.AnchoredPosition, goal.Slider.AnchoredPosition);

    protected override void OnLateStep()
    {
        if (message.Slider.Scale != 0 || Stage.Scene.Camera is not { } camera)
            return;

        var at = Measure(message, homes.Message);
        if (goal.Shown.Active)
            at = at.Including(Measure(goal, homes.Goal));
        var boss = OnScreen(this.boss, camera);
        var gap = Gap * Display.Size.Y;
        var headPixel = head() is { } point ? camera.WorldToScreen(point) with { Z = 0 } : new Vector3(float.MaxValue);
        var headBox = new Bounds(headPixel, headPixel).Expanded(HeadRoom * Display.Size.Y);
        var top = (1 - coveredAtTop()) * Display.Size.Y - gap;

        // Where it stands, or else the least move that takes it just past the boss or the head, above or below.
        float[] lifts =
        [
            0, boss.Min.Y - gap - at.Max.Y, boss.Max.Y + gap - at.Min.Y, headBox.Min.Y - gap - at.Max.Y, headBox.Max.Y + gap - at.Min.Y,
        ];
        foreach (var lift in lifts.OrderBy(MathF.Abs))
        {
            var box = new Bounds(at.Min + new Vector3(0, lift, 0), at.Max + new Vector3(0, lift, 0));
            if (!box.Overlaps(boss) && !box.Overlaps(headBox) && box.Min.Y >= gap && box.Max.Y <= top)
            {
                var canvas = (Widget)message.Slider.Parent!;
                var units = new Vector2(0, lift * canvas.FullSize.Y / canvas.ScreenBounds.Size.Y);
                (message.Slider.AnchoredPosition, goal.Slider.AnchoredPosition) = (homes.Message + units, homes.Goal + units);
                return;
            }
        }
    }

    /// <summary>Where a slider's content would be on the screen at full size, once back at its home.</summary>
    private static Bounds Measure((Widget Slider, Widget Shown) part, Vector2 home)
    {
        var scale = part.Slider.Scale;
        (part.Slider.AnchoredPosition, part.Slider.Scale) = (home, 1);
        var bounds = part.Shown.ScreenBounds;
        part.Slider.Scale = scale;
        return bounds with { Min = bounds.Min with { Z = 0 }, Max = bounds.Max with { Z = 0 } };
    }

    /// <summary>The box round the models of a thing on the screen, in pixels, flat.</summary>
    public static Bounds OnScreen(Entity thing, Camera camera)
    {
        var onScreen = Bounds.Empty;
        foreach (var view in thing.Tree().Where(entity => entity.IsLive).SelectMany(entity => entity.Components.OfType<MeshView>()))
        {
            if (view.Mesh is not { } mesh || !view.IsRunning)
                continue;
            var box = mesh.Bounds.Transformed(view.Entity.WorldMatrix);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                onScreen = onScreen.Including(camera.WorldToScreen(point) with { Z = 0 });
            }
        }

        return onScreen;
    }
}
