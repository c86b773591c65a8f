namespace SnakeIsle.Game.Round;

/// <summary>The two message panels of the round's canvas, and the sounds that its animations make.</summary>
public sealed class canvas_game : Component
{
    private const float ModalFadeSeconds = 0.15f;

    public required Widget panel_wide, panel_small;
    public required AudioSource sound_slide, sound_beep1, sound_sss;

    public void PlaySound_Slide() => sound_slide.PlayEffect();

    public void PlaySound_Beep1() => sound_beep1.PlayEffect();

    public void PlaySound_sss() => sound_sss.PlayEffect();

    public void ShowPanels() => panel_wide.Active = panel_small.Active = true;

    public void HidePanels() => panel_wide.Active = panel_small.Active = false;

    public void ShowPanelwide() => panel_wide.Active = true;

    public void HidePanelwide() => panel_wide.Active = false;

    protected override void OnCreate()
    {
        panel_wide.Scale = panel_small.Scale = globals.ByGuiSize(0.6f, 0.8f, 1);
        panel_wide.AnchoredPosition = panel_wide.AnchoredPosition with { X = globals.ByGuiSize(-570, -755, -960) };
        panel_small.AnchoredPosition = panel_small.AnchoredPosition with { X = globals.ByGuiSize(-226, -294, -360) };
    }

    /// <summary>
    /// A dialog over the round, such as an advertisement's, is narrower than the message's ribbon, whose ends would stick
    /// out at its sides as if they were its own. So the message steps back while it is open, and is there again, still
    /// waiting for the player, once it has gone.
    /// </summary>
    protected override void OnLateStep()
    {
        var shown = globals.dialogue_open == Modal.None ? 1 : 0;
        var step = Time.Delta / ModalFadeSeconds;
        panel_wide.Alpha = Math.Clamp(shown, panel_wide.Alpha - step, panel_wide.Alpha + step);
    }
}
