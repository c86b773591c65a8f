namespace SnakeIsle.Game.Startup;

/// <summary>A dialog that shows one box after another over a darkened scene.</summary>
public abstract class BoxDialog : PromptScreen
{
    private const float FadeSeconds = 0.1f;
    private const float SlideSeconds = 0.2f;
    private static readonly Vector2 EntryPosition = new(0, 60);

    public required Image black_back;
    public required Color clr_black;
    public required AudioSource sound_ok, sound_slide;

    /// <summary>Slides a box in, busy until it stands.</summary>
    protected Tween Enter(DialogBox entering, IButton focus)
    {
        var box = entering.Box;
        movingnow = true;
        sound_slide.PlayEffect();
        (box.AnchoredPosition, box.Alpha, box.Active) = (EntryPosition, 0, true);
        Focus(focus);
        black_back.TintTo(clr_black, SlideSeconds).Eased(Ease.SineInOut);
        box.FadeTo(1, FadeSeconds).Eased(Ease.SineOut);
        return box.SlideTo(Vector2.Zero, SlideSeconds).Eased(Ease.SineOut).Then(() => movingnow = false);
    }

    /// <summary>Fades a box out after a press, and stays busy.</summary>
    protected Tween Leave(DialogBox leaving)
    {
        movingnow = true;
        sound_ok.PlayEffect();
        return leaving.Box.FadeTo(0, FadeSeconds).Eased(Ease.SineOut).Then(() => leaving.Box.Active = false);
    }

    /// <summary>Wires a button whose clicks are dropped while the dialog is busy.</summary>
    protected void BindWhenIdle(IButton button, Action click) => Bind(button, () =>
    {
        if (!movingnow)
            click();
    }, Hover.LeavesPad);
}
