namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The hint that pops up in a corner: the player's device, and a finger that taps it.</summary>
public static class HelpTemplate
{
    /// <summary>A device's picture is this large, and the finger's places are measured in it.</summary>
    public const float PictureSize = 640;

    public static readonly IReadOnlyDictionary<InputDevice, (Sprite Picture, Vector2 Finger)> Devices =
        new Dictionary<InputDevice, (Sprite, Vector2)>
        {
            [InputDevice.Computer] = (Sprite.Svg("help/mouse"), new(-76, 180)),
            [InputDevice.Pad] = (Sprite.Svg("help/pad"), new(248, 35)),
            [InputDevice.Handheld] = (Sprite.Svg("help/handheld"), new(260.9f, 148.9f)),
            [InputDevice.Remote] = (Sprite.Svg("help/remote"), new(5, 195)),
            [InputDevice.Phone] = (Sprite.Svg("help/phone"), new(0, 0)),
            [InputDevice.Tablet] = (Sprite.Svg("help/tablet"), new(0, 0)),
        };

    /// <summary>The hint is placed from the middle of a 16:9 canvas. Anchored so, it keeps its corner on any other.</summary>
    private static readonly Vector2 FromCorner = new(-960, 690);

    public static help_controller Build()
    {
        var (ripple, hand) = (Ripple(), Hand());
        var icon = new Image(Devices[InputDevice.Phone].Picture) { Size = new(PictureSize) };
        var finger = new Widget { Children = [ripple, hand] };
        var picture = new Widget { Scale = 0.42f, AnchoredPosition = FromCorner, Children = [icon, finger] };
        var root = new Widget("Help") { Anchor = Anchors.BottomRight, Children = [picture] };
        var help = root.Attach(new help_controller
        {
            CAnimator = root.Attach(new Animator()),
            icon = icon,
            finger = finger,
            Devices = Devices,
            sound_click = root.Attach(new AudioSource(Sounds.Click) { Volume = 0.4f }),
            sound_slide = root.Sound(Sounds.Slide),
        });

        var tap = new Clip(1.4f) { Loop = true }.Pose(time => PoseTap(hand, ripple, time - 0.4f)).Event(0.4f, help.Play_click);
        var comeIn = new Clip(0.4f) { Next = tap }.Grow(picture, (0, 0), (0.4f, 1, Ease.BackOut)).Event(0, help.Play_slide);
        var leave = new Clip(0.25f).Grow(picture, (0, 1), (0.25f, 0, Ease.BackIn)).Event(0.25f, help.DestroyHelp);
        var hidden = new Clip(0).Grow(picture, (0, 0)).Pose(_ => PoseTap(hand, ripple, -1));
        help.CAnimator.Base.StartWith(hidden).On("leave", leave).On("comein", comeIn, hidden);
        return help;
    }

    /// <summary>A pointing hand, with its fingertip at its position.</summary>
    public static Image Hand() => new(Sprite.Svg("help/hand")) { Size = new(380), Pivot = new(0.36f, 0.94f) };

    public static Image Ripple() => new(Sprite.Svg("help/ripple")) { Size = new(260) };

    /// <summary>Poses a hand and the ring that it makes, some seconds after its tap or, if negative, before.</summary>
    public static void PoseTap(Widget hand, Widget ripple, float sinceTap)
    {
        var lift = Maths.SmoothStep(0.06f, 0.35f, MathF.Abs(sinceTap - 0.06f));
        (hand.AnchoredPosition, hand.Scale) = (new Vector2(34, -56) * lift, 0.92f + 0.08f * lift);
        var spread = Maths.Progress(0, 0.5f, sinceTap);
        (ripple.Scale, ripple.Alpha) = (0.3f + 0.7f * Ease.CubicOut.At(spread), sinceTap < 0 ? 0 : 1 - spread * spread);
    }
}
