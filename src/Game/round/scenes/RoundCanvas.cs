using SnakeIsle.Game.RoundDisplay;

namespace SnakeIsle.Game.Round;

/// <summary>The round's interface: the top panel between its two buttons, the message panels and the two result panels.</summary>
public sealed partial class RoundCanvas
{
    private const float ButtonSize = 140;
    private const float Edge = 14;
    private const float PanelDrop = 6;

    /// <summary>Where there is room, the top panel is shown up to this much larger than the screen's class makes it.</summary>
    private const float MostEnlargement = 1.12f;

    private static readonly Vector2 WideSize = new(1900, 220), SmallSize = new(745, 170);

    private readonly Widget topBar, panelHolder, labelHolder, messageSlider, goalSlider;
    private readonly Image shade = new() { Stretch = Vector2.One, Color = Palette.Dim, Alpha = 0 };
    private readonly Ribbon ribbon = new(new(1200, 210), color: Palette.Orange);

    public RoundCanvas(Scene scene, int world, int round)
    {
        var fruit = Items.Fruit(world, round);
        Root = scene.Add(new Canvas("Canvas_UI"));
        Animator = Root.Attach(new Animator());
        TopPanel = TopPanelTemplate.Build(fruit);
        WonPanel = ResultPanelTemplates.Won(scene, TopPanel, Animator);
        FailedPanel = ResultPanelTemplates.Failed(world);
        Exit = CornerButton("exit", Palette.Red, Anchors.TopLeft, Edge);
        Reload = CornerButton("replay", Palette.Blue, Anchors.TopRight, -Edge);

        panelHolder = new() { Anchor = Anchors.Top, AnchoredPosition = new(0, -PanelDrop), Children = [TopPanel.Entity] };
        labelHolder = new()
        {
            Anchor = Anchors.Top,
            Pivot = Anchors.Top,
            Size = TopPanelTemplate.Size,
            AnchoredPosition = panelHolder.AnchoredPosition,
            Children = [TopPanel.all_panel],
        };
        topBar = new() { Stretch = Vector2.One, Children = [Exit, Reload, panelHolder] };
        var wide = new Widget("panel_wide") { Size = WideSize, Pivot = new(0, 0), Children = [ribbon] };
        var small = new Widget("panel_small") { Size = SmallSize, Pivot = new(0, 1), Children = [Goal(fruit, RoundTables.FruitsToEat(world, round))] };
        messageSlider = new() { AnchoredPosition = new(0, 215), Children = [wide] };
        goalSlider = new() { AnchoredPosition = new(0, 205), Children = [small] };

        // The won panel's hearts fly over the top panel, and the top panel's score labels over the won panel.
        foreach (var layer in new[] { shade, topBar, FailedPanel.Entity, WonPanel.Entity, labelHolder, goalSlider, messageSlider })
            Root.Add(layer);

        Relay = Root.Attach(new canvas_game
        {
            panel_wide = wide,
            panel_small = small,
            sound_slide = Root.Sound(Sounds.Slide),
            sound_beep1 = Root.Sound(Sounds.Beep1),
            sound_sss = Root.Sound(Sounds.Hiss),
        });
    }

    public Canvas Root { get; }

    public Animator Animator { get; }

    public canvas_game Relay { get; }

    public snake_panel TopPanel { get; }

    public level_completed WonPanel { get; }

    public level_gameover FailedPanel { get; }

    public Button Exit { get; }

    public Button Reload { get; }

    public languageSet Message => ribbon.Text;

    private float PanelScale => TopPanel.Entity.LocalScale.X;

    /// <summary>The share of the window's height that the top panel takes once it is in.</summary>
    public float CoveredAtTop() => (PanelDrop + TopPanelTemplate.Size.Y * PanelScale * panelHolder.Scale) / Root.Size.Y;

    /// <summary>Lets the messages, and the goal beneath them, stand aside from a boss and from the snake's head.</summary>
    public void KeepMessageClearOf(Entity boss, Func<Vector3?> head) =>
        messageSlider.Attach(new MessageBerth
        {
            message = (messageSlider, ribbon),
            goal = (goalSlider, Relay.panel_small),
            boss = boss,
            head = head,
            coveredAtTop = CoveredAtTop,
        });

    private static Button CornerButton(string icon, Color color, Vector2 corner, float x) =>
        new($"round_{icon}", color, new(ButtonSize), icon) { Anchor = corner, Pivot = corner, AnchoredPosition = new(x, -10) };

    private static Panel Goal(Item fruit, int? count) => new(new(460, 200))
    {
        Children =
        [
            Kit.Icon($"items/{fruit}", 140, new(-105, 2)),
            new Label(Kit.Heading with { Size = 92 }, $"<size=-30>× </size>{count}") { Size = new(220, 120), AnchoredPosition = new(80, 0) },
        ],
    };

    private void FitTopPanel()
    {
        var room = Root.Size.X - 2 * (2 * Edge + ButtonSize * globals.ByGuiSize(0.6f, 0.8f, 1));
        panelHolder.Scale = MathF.Min(MostEnlargement, room / (TopPanelTemplate.Size.X * PanelScale));
        labelHolder.Scale = panelHolder.Scale * PanelScale;
    }
}
