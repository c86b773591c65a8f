using System.Globalization;

namespace SnakeIsle.Game.Startup;

/// <summary>Shows a house banner over the round. It leads to the banner's link, and can be closed after a countdown.</summary>
public sealed class quorvelads : PromptScreen
{
    private static readonly Vector2 FullPicture = new(1024, 768);

    public required bool isMobile;
    public required Widget thewindow, button_count;
    public required IButton button_exit;
    public required Label count_text;
    public required Image raw_image;
    public required Color normal_color, selected_color, clicked_color;

    private float secondsWaiting;
    private int wait_time;

    public void SetAdTexture(Banner banner)
    {
        raw_image.Sprite = banner.Picture;
        raw_image.Size = ShownSize(banner.Size);
        raw_image.OnClick = () => Click_Ad(banner);
        thewindow.Size = Vector2.Max(raw_image.Size, new(FullPicture.Y, 0));
    }

    public void ShowQuorvelAd()
    {
        Entity.Active = true;
        TakeInput();
        Focus(button_exit);
    }

    protected override void OnCreate()
    {
        if (isMobile)
            button_count.Scale = button_exit.Widget.Scale = globals.ByGuiSize(0.55f, 0.7f, 0.85f);
        else
            thewindow.Scale = globals.ReturnScreenInches() switch { <= 14 => 1, <= 15 => 0.9f, <= 17 => 0.8f, _ => 0.7f };
        Bind(button_exit, Click_Close, Hover.LeavesPad);
        raw_image.OnEnter = () => raw_image.Color = selected_color;
        raw_image.OnExit = () => raw_image.Color = normal_color;
        raw_image.OnPress = Event_Ad_click;
        globals.remote_settings.Updated += RemoteSettingsUpdated;
        RemoteSettingsUpdated();
    }

    protected override void OnStep()
    {
        base.OnStep();
        secondsWaiting += Time.Delta;
        if (button_count.Active && secondsWaiting >= 1)
            CountFrom(wait_time - 1);
    }

    protected override void OnDestroy() => globals.remote_settings.Updated -= RemoteSettingsUpdated;

    /// <summary>A wide banner gets the full width and any other three quarters of it, as far as the height allows.</summary>
    private static Vector2 ShownSize(Vector2 pixels)
    {
        if (pixels.X == FullPicture.X || pixels.Y == FullPicture.Y)
            return FullPicture;
        var wide = pixels.X >= 2 * pixels.Y;
        Log.Debug(wide ? "fix aspect horizontal" : "fix aspect verticlly");
        var width = wide ? FullPicture.X : FullPicture.Y;
        return pixels * MathF.Min(width / pixels.X, FullPicture.Y / pixels.Y);
    }

    private void RemoteSettingsUpdated() => CountFrom(globals.remote_settings.GetInt(RemoteSettings.AdsWaitSeconds));

    private void CountFrom(int seconds)
    {
        (wait_time, secondsWaiting) = (seconds, 0);
        count_text.Text = seconds.ToString(CultureInfo.InvariantCulture);
        if (seconds <= 0)
            (button_count.Active, button_exit.Widget.Active) = (false, true);
    }

    private void Event_Ad_click()
    {
        sound_click.PlayEffect();
        raw_image.Color = clicked_color;
    }

    private void Click_Ad(Banner banner)
    {
        raw_image.Color = selected_color;
        banner.OpenLink();
    }

    private void Click_Close()
    {
        if (!movingnow && button_exit.Widget.Active)
            Press(button_exit, sound_click, Dismiss);
    }
}
