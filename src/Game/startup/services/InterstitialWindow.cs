/*
 * Puts a banner's picture over the scene, takes the input, and reports Shown, Clicked and Closed
 * to the listener given to Show. A click on the picture opens the banner's link but leaves the
 * window up.
 */
namespace SnakeIsle.Game.Startup;

/// <summary>An interstitial: a picture over the whole game, which can be closed at once.</summary>
public sealed class InterstitialWindow : PromptScreen
{
    public required Image Picture { get; init; }

    public required IButton CloseButton { get; init; }

    public void Show(Banner banner, Action<InterstitialEvent> listener)
    {
        Picture.Sprite = banner.Picture;
        Picture.OnClick = () =>
        {
            listener(InterstitialEvent.Clicked);
            banner.OpenLink();
        };
        Bind(CloseButton, () => Close(listener), Hover.LeavesPad);
        Stage.Scene.Add(Entity);
        TakeInput();
        Focus(CloseButton);
        listener(InterstitialEvent.Shown);
    }

    private void Close(Action<InterstitialEvent> listener)
    {
        // The Bind used in Show leaves the busy check to its handler; without it a second click
        // during the press would dismiss and report Closed twice.
        if (movingnow)
            return;
        Press(CloseButton, sound_click, () =>
        {
            Dismiss();
            listener(InterstitialEvent.Closed);
        });
    }
}
