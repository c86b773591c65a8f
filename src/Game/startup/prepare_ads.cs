namespace SnakeIsle.Game.Startup;

/// <summary>Tells the player that an advertisement comes and lets them start it, or says that there is no connection.</summary>
public sealed class prepare_ads : BoxDialog
{
    private const float DesktopScale = 0.6f;

    /// <summary>The two boxes' heights by GUI size and language; null keeps the template's size.</summary>
    private static readonly (int Ready, int NotReady)?[][] Heights =
    [
        [null, null, null, (700, 700), (750, 673), (700, 665), (700, 673), (700, 673), (700, 673)],
        [null, (735, 735), (735, 735), (780, 780), (785, 740), (740, 740), (740, 695), (740, 695), (740, 695)],
        [null, (835, 835), (835, 835), (885, 885), (890, 820), (835, 830), (820, 775), (820, 775), (820, 775)],
    ];

    public required DialogBox ready_box, notready_box;
    public required IButton button_ready, button_notready;
    public required AudioSource sound_wrong;

    private Action? showAd;

    /// <summary>Opens this copy under a canvas, with what shows the advertisement once the dialog has closed.</summary>
    public void Offer(Entity canvas, Action show)
    {
        showAd = show;
        canvas.Add(Entity);
    }

    protected override void OnCreate()
    {
        movingnow = true;
        TakeInput();
        var heights = Heights[(int)globals.GL_GUISIZE].ElementAtOrDefault(globals.language);
        Fit(ready_box, heights?.Ready);
        Fit(notready_box, heights?.NotReady);
        BindWhenIdle(button_ready, Touch_Click_WatchAd);
        BindWhenIdle(button_notready, Touch_Click_Reload);
    }

    protected override void OnStart() => StartEverything();

    private static void Fit(DialogBox box, int? height)
    {
        if (height is { } tall)
            box.Box.Size = new(globals.ByGuiSize(650, 790, 925), tall);
        if (globals.GL_GUISIZE != GuiSize.Large)
            box.Enlarge(globals.GL_GUISIZE == GuiSize.Small ? 0.8f : 0.7f);
        else if (AdPlatforms.IsDesktop)
            box.Box.Scale = DesktopScale;
    }

    private void StartEverything()
    {
        if (Reachability.IsVerified)
            Enter(ready_box, button_ready);
        else
            Enter(notready_box, button_notready).Then(sound_wrong.PlayEffect);
    }

    private void Touch_Click_WatchAd() => Leave(ready_box).Then(() =>
    {
        Dismiss();
        showAd?.Invoke();
    });

    private void Touch_Click_Reload() => Leave(notready_box).Then(StartEverything);
}
