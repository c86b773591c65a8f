using SnakeIsle.Game.Art.Menu;

namespace SnakeIsle.Game.Menus;

/// <summary>What the scenes of the start menu and the stories are all set up with.</summary>
internal sealed class Staging
{
    /// <summary>The length of the animation that brings the interface in.</summary>
    private const float ComeInSeconds = 1.2f;

    private const float LeaveSeconds = 0.35f;
    private const float SlideSeconds = 0.45f;

    /// <summary>How often the cursor is matched to the input mode, which a panel may have changed.</summary>
    private const float CursorCheckSeconds = 0.1f;

    private const float CraneHeight = 16;
    private const float CameraTilt = 8;

    private static readonly Vector3 CameraPlace = new(0, -0.5f, -18.6f);
    private static readonly Vector2 BelowTheScreen = new(0.7f, -0.25f);

    private readonly Widget touchArea = new("touch_area") { Stretch = Vector2.One };
    private readonly Clip waiting = new(0);

    public Staging(AudioClip tune, Daylight light)
    {
        (Scene.Lighting, Backdrop) = (light.Lighting, Scene.Add(Diorama.Build(light)));
        Scene.Add(Diorama.Clouds(light)).Attach(new RotateY());
        var camera = Scene.Add(new Entity("crane") { LocalPosition = new(0, CraneHeight, 0) })
            .Add(new Entity("Camera") { LocalPosition = CameraPlace, LocalRotation = Maths.Euler(CameraTilt, 0, 0) })
            .Attach(new Camera { Far = 1500 });
        Canvas = Scene.Add(new Canvas("Canvas_UI") { Children = [touchArea] });
        Game = Scene.Add(new Entity("Game"));
        Fittings = new()
        {
            Ccamera = camera,
            mouse1 = CursorTemplate.AddTo(camera),
            mouse_out_spot = Canvas.Add(new Widget("mouse_out_spot") { Anchor = BelowTheScreen }),
            animator_canvas = Canvas.Attach(new Animator()),
            Ctransitions = WipeTemplate.AddTo(Scene),
            music = Game.Attach(new AudioSource(tune) { Loop = true, Volume = Music.Volume }),
            sound_select = Game.Sound(Sounds.Select),
            sound_choice2 = Game.Sound(Sounds.Choice2),
        };
    }

    public Scene Scene { get; } = new();

    /// <summary>The island in its sea.</summary>
    public Entity Backdrop { get; }

    public Canvas Canvas { get; }

    public Entity Game { get; }

    public StageFittings Fittings { get; }

    public Clip ComeIn { get; } = new(ComeInSeconds);

    public Clip Leave { get; } = new(LeaveSeconds);

    /// <summary>Sets the island and the lookout across the view, and returns the lookout with the snake on it.</summary>
    public Entity Set(float islandX, float lookoutX, StagedSnake snake)
    {
        var lookout = Scene.Add(Lookout.Build());
        (Backdrop.LocalPosition, lookout.LocalPosition) = (new(islandX, 0, 32), new(lookoutX, Lookout.Height, -4.6f));
        lookout.Add(snake.Entity);
        return lookout;
    }

    /// <summary>Puts a button on the canvas. It slides in from an offset, and its spot lies low on its right.</summary>
    public void Place(Button button, Vector2 anchor, Vector2 from, float delay)
    {
        button.Anchor = anchor;
        var spot = new Widget("spot")
        {
            Anchor = Anchors.BottomRight,
            AnchoredPosition = new Vector2(-0.24f, 0.3f) * button.Size.Y,
        };
        Slide(Canvas.Add(button), from, delay);
        Fittings.Buttons.Add((button, button.Add(spot)));
    }

    /// <summary>Keeps a widget at an offset until it comes in, and sends it back there on leaving.</summary>
    public void Slide(Widget widget, Vector2 from, float delay)
    {
        var home = widget.AnchoredPosition;
        void Show(float share) => (widget.AnchoredPosition, widget.Alpha) = (home + from * (1 - share), 3 * share);

        waiting.Pose(_ => Show(0));
        ComeIn.Value(Show, (delay, 0), (delay + SlideSeconds, 1, Ease.BackOut));
        Leave.Value(Show, (0, 1), (LeaveSeconds, 0, Ease.BackIn));
    }

    /// <summary>Binds the animations and the pointer to the scene's controller.</summary>
    public Scene RunBy(StagedScreen screen)
    {
        Game.Attach(screen);
        touchArea.OnPress = screen.Event_LoseJoystick;
        ComeIn.Next = new Clip(CursorCheckSeconds) { Loop = true }.Event(0, screen.Event_ShowJoystickTrails);
        Leave.Event(LeaveSeconds, screen.Event_LoseJoystickTrails);
        Fittings.animator_canvas.Base.StartWith(waiting)
            .On(StagedScreen.ComeInTrigger, ComeIn).On(StagedScreen.LeaveTrigger, Leave);
        return Scene;
    }
}
