/*
 * Builds the map's canvas in its constructor and offers the widgets and the animator as
 * properties. The banners and the label are pinned to entities of the scene, while the exit and
 * spot buttons sit in corners. The animator holds the buttons outside until StartTrigger slides
 * them in, and swaps the exit icon on the zoom triggers. A second, looping animator refits the
 * banners to camera and window all the time.
 */
using SnakeIsle.Game.Art.Map;

namespace SnakeIsle.Game.Menus;

/// <summary>The map's interface: the worlds' banners, the selected point's label, and the two buttons.</summary>
internal sealed class MapCanvas
{
    /// <summary>
    /// In units of the canvas this is 54 * -0.2 = -10.8 across; the boss offset comes to 3.78 and
    /// -5.94.
    /// </summary>
    public static readonly Vector2 LabelOffset = new Vector2(-0.2f, 0) * UnitsPerCell;
    public static readonly Vector2 BossLabelOffset = new Vector2(0.07f, -0.11f) * UnitsPerCell;
    public static readonly Vector2 HelpPosition = new(790, -520);

    /// <summary>How many units of the canvas one of the chart takes on the zoomed map.</summary>
    private const float UnitsPerCell = 54;

    private const float ButtonSize = 200, Margin = 26, SlideSeconds = 0.45f;
    private const float WideCanvas = 1800;

    private static readonly Vector2 LabelSize = new(380, 64), BannerSize = new(176, 56);

    /// <summary>
    /// Painted from the back to the front: shadow, outline, wood, cream. The corner radius shrinks
    /// by as much as the inset grows (30, 30 - 3 = 27, 30 - 9 = 21), which keeps the rims even
    /// around the corners.
    /// </summary>
    private static readonly Sprite Plate = new((canvas, size) =>
    {
        canvas.At(0, 6, () => canvas.Soft(Brush.Rounded(size, 0, 30), Palette.Shadow, 5));
        canvas.Fill(Brush.Rounded(size, 0, 30), Palette.Outline);
        canvas.Fill(Brush.Rounded(size, 3, 27), Palette.LightWood, Palette.Wood);
        canvas.Fill(Brush.Rounded(size, 9, 21), Palette.Cream, Palette.Cream, Palette.Sand);
    })
    { Margin = 20 };

    public MapCanvas(Scene scene, MapMarkers markers, VirtualCamera near)
    {
        // The label is nested three deep so that its movers don't overwrite each other: Pinned
        // sets the holder's position, the berth belongs to LabelBerth, and the panel takes the
        // offset and tilt of each selection.
        LabelPanel = new("label_panel") { Size = LabelSize, Children = [LabelPlate, LabelText] };
        var berth = new Widget { Children = [LabelPanel] }
            .With(new LabelBerth { Selected = markers.Ring, Panel = LabelPanel, Camera = near, Sights = markers.Sights });
        // Hidden at first, since no point is selected until the map zooms in.
        LabelHolder = new Widget("label") { Active = false, Children = [berth] }
            .With(new Pinned(markers.Ring) { KeptInView = LabelPanel });

        var banners = new Widget("banners") { Children = [.. Areas.All.Select((area, i) => Banner(scene, area, i + 1))] };
        Canvas = scene.Add(new Canvas("Canvas_UI") { Children = [banners, LabelHolder, Exit, Spot] });
        // Spot is made without an icon, so its marker is added here, 200 * 0.68 = 136 units large.
        Spot.Content.Add(Kit.Icon("map/marker", ButtonSize * 0.68f));
        Animator = Canvas.Attach(Animate());
        // The pose ignores the clip's time; the loop serves only to call FitBanners again and
        // again. It reads Canvas, which must be set by then.
        banners.Attach(Animator.Playing(new Clip(1) { Loop = true }.Pose(_ => FitBanners(banners, near))));
    }

    public Canvas Canvas { get; }

    public Animator Animator { get; }

    public Button Exit { get; } = Corner("exit", Palette.Red, "back", Anchors.TopLeft);

    public Button Spot { get; } = Corner("spot", Palette.Green, null, Anchors.BottomLeft);

    public Widget LabelHolder { get; }

    public Widget LabelPanel { get; }

    public Image LabelPlate { get; } = new(Plate) { Stretch = Vector2.One };

    /// <summary>
    /// The text box is 336 by 50 units, which leaves a rim of the plate free. The first text is
    /// replaced on each selection.
    /// </summary>
    public Label LabelText { get; } =
        Kit.Text(TextIds.AdventureBegins, Kit.Heading with { Size = 32 }, LabelSize - new Vector2(44, 14));

    /// <summary>
    /// The margin points inward from any corner: a corner coordinate of 0 gives +26 and one of 1
    /// gives -26.
    /// </summary>
    private static Button Corner(string name, Color color, string? icon, Vector2 corner) =>
        new(name, color, new(ButtonSize), icon)
        { Anchor = corner, Pivot = corner, AnchoredPosition = (Vector2.One - 2 * corner) * Margin };

    private static Ribbon Banner(Scene scene, Area area, int world)
    {
        // The banner's place is an entity of the scene, so the ribbon follows it as the camera
        // moves. Without a text table for the language the ribbon stays blank.
        var place = scene.Add(new Entity("banner") { LocalPosition = new(area.Banner, 0) });
        // The name stands on the ribbon as it reads: the language cannot change while the map is shown.
        var name = TextTable.Of(globals.language)?.WorldName(world) ?? "";
        return new Ribbon(BannerSize, name, area.Color).With(new Pinned(place));
    }

    /// <summary>The banners fade as the camera closes in, and shrink with the island in a narrow window.</summary>
    private void FitBanners(Widget banners, VirtualCamera near)
    {
        // At a camera 2 times the near size the alpha is one half. A camera without an
        // orthographic size counts as 0, which hides the banners.
        banners.Alpha = Maths.SmoothStep(1.7f, 2.3f, (Stage.Scene.Camera.OrthographicSize ?? 0) / near.OrthographicSize);
        // A canvas 900 units wide halves the banners; from 1800 on they keep their full size.
        banners.Scale = MathF.Min(Canvas.Size.X / WideCanvas, 1);
    }

    private Animator Animate()
    {
        var (waiting, start) = (new Clip(0), new Clip(SlideSeconds));
        // Far enough left to hide a button and its margin on both sides: -200 - 52 = -252.
        var outside = new Vector3(-ButtonSize - 2 * Margin, 0, 0);
        foreach (var button in (Button[])[Exit, Spot])
        {
            // A clip of no length that just holds the buttons outside until the start trigger
            // comes.
            waiting.Move(button, (0, outside));
            start.Move(button, (0, outside), (SlideSeconds, default, Ease.BackOut));
        }

        var animator = new Animator();
        animator.Base.StartWith(waiting).On(map.StartTrigger, start)
            .On(map.ZoomInTrigger, SwapExitIcon("map")).On(map.ZoomOutTrigger, SwapExitIcon("back"));
        return animator;
    }

    /// <summary>The exit button shows where it leads: back to the menu, or out to the whole map.</summary>
    private Clip SwapExitIcon(string name)
    {
        // Relies on the icon being the first child of the button's content and an Image; the cast
        // throws otherwise.
        var icon = (Image)Exit.Content.Children[0];
        // The picture changes at 0.15 seconds, just when the icon has shrunk to nothing, so the
        // swap itself is not seen.
        return new Clip(SlideSeconds).Grow(icon, (0, 1), (0.15f, 0, Ease.BackIn), (SlideSeconds, 1, Ease.BackOut))
            .Event(0.15f, () => icon.Sprite = Sprite.Svg($"icons/{name}"));
    }
}
