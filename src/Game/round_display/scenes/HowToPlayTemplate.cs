/*
 * Builds the overlay's widget tree, the component that holds its parts and sounds, and an animator
 * that answers two triggers. "comein" drops the slider in from above while the backdrop darkens,
 * and starts the steering demonstration; "leave" runs the same slide backwards and then destroys
 * the overlay. The animator's "loop" parameter must hold the InputDevice by the time "comein"
 * fires.
 */
namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The how-to-play overlay: a little field on which a snake is steered, the device that steers it, and a text.</summary>
public static class HowToPlayTemplate
{
    private const float SlideSeconds = 0.45f;

    private static readonly Vector3 Above = new(0, 1150, 0);

    public static help_howtoplay Build()
    {
        var text = new languageSet("200|23");
        var ok = new Button("ok", Palette.Green, new(300, 136), "ok") { AnchoredPosition = new(0, -382) };
        var demonstration = new SteeringDemonstration { AnchoredPosition = new(0, 140) };
        var box = new Panel(new(1300, 1000), TextIds.HowToPlay, weight: 1.35f)
        {
            AnchoredPosition = new(0, -20),
            Children =
            [
                demonstration,
                new Label(Kit.Body with { Size = 48 }) { Size = new(1120, 180), AnchoredPosition = new(0, -192) }.With(text),
                ok,
            ],
        };
        // The slider moves between zero and Above, so the box keeps its own offset of -20 and the
        // backdrop, a sibling, fades without moving.
        var slider = new Widget { Children = [box] };
        var backdrop = Kit.Backdrop(Palette.Dim);
        var root = new Widget("Help_howtoplay") { Stretch = Vector2.One, Children = [backdrop, slider] };
        var animator = root.Attach(new Animator());
        var help = root.Attach(new help_howtoplay
        {
            Ctext = text,
            image_ok = ok,
            CAnimator = animator,
            whole_box = box,
            backdrop = backdrop,
            sound_click = root.Sound(Sounds.Click),
            sound_slide = root.Sound(Sounds.Slide),
            sound_select = root.Sound(Sounds.Select),
        });

        // The event sits at the end of the slide, so that the overlay is not destroyed while it is
        // still moving.
        var leave = Slide(default, Above, Ease.BackIn, 1, 0).Event(SlideSeconds, help.DestroyHelp);
        animator.Base
            .StartWith(new Clip(0).Move(slider, (0, Above)).Pose(_ => backdrop.Alpha = 0))
            .On("comein", Slide(Above, default, Ease.BackOut, 0, 1))
            .On("leave", leave);
        // A second layer lets the endless lap run beside the slide. The demonstration is built
        // here and not above because its device is known only from the parameter.
        animator.AddLayer().On("comein", () => demonstration.LoopFor((InputDevice)animator.Parameter("loop")));
        return help;

        Clip Slide(Vector3 from, Vector3 to, Ease ease, float fromAlpha, float toAlpha) => new Clip(SlideSeconds)
            .Move(slider, (0, from), (SlideSeconds, to, ease))
            .Value(alpha => backdrop.Alpha = alpha, (0, fromAlpha), (SlideSeconds, toAlpha))
            .Event(0, help.Play_slide);
    }
}
