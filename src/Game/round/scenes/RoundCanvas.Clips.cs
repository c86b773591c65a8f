/*
 * Ties each canvas trigger to a clip that moves the messages, top bar or result panels and calls
 * pista at set times. Control passes back and forth: canvas_crash ends in Ready_MessageEnd, the
 * player's answer fires canvas_ready, and that clip, like canvas_start, ends in StartGameReady.
 * Times are seconds from the trigger, so moving a keyframe usually means moving the events that go
 * with it.
 */
namespace SnakeIsle.Game.Round;

// The canvas's animations. Their events are the round's timetable: each tells the controller when the next thing happens.
public sealed partial class RoundCanvas
{
    private const float PopSeconds = 0.3f;
    private const float ShrinkSeconds = 0.2f;
    private const float SlideSeconds = 0.45f;
    private const float FadeSeconds = 0.1f;
    private const float FailedShade = 0.7f;

    private static readonly Vector3 Raised = new(0, 150, 0);
    private static readonly Vector3 Sunk = new(0, -1150, 0);

    public void Animate(pista round)
    {
        // The opening pose keeps the bar raised and both sliders at size 0 until a trigger comes.
        Animator.Base
            .StartWith(new Clip(0).Move(topBar, (0, Raised)).Grow(messageSlider, (0, 0)).Grow(goalSlider, (0, 0)))
            .On("canvas_start", Start(round))
            .On("canvas_crash", Crash(round))
            .On("canvas_ready", Ready(round))
            .On("canvas_lost", Lost(round))
            .On("canvas_won", Won())
            .On("canvas_won_move", Finale());
        // On a layer of its own, the fitting goes on whichever clip the base layer plays.
        Animator.AddLayer().StartWith(new Clip(1) { Loop = true }.Pose(_ => FitTopPanel()));
    }

    /// <summary>
    /// PopIn(0.1f) goes from 0 at 0.1 to full size at 0.4 seconds, overshooting slightly on the
    /// way.
    /// </summary>
    private static Keyframe<float>[] PopIn(float at) => [(at, 0), (at + PopSeconds, 1, Ease.BackOut)];

    private static Keyframe<float>[] Shrink(float at) => [(at, 1), (at + ShrinkSeconds, 0, Ease.BackIn)];

    /// <summary>A result panel is switched on well before this, and must not show until then, however tall the window.</summary>
    private static Clip SlideIn(Clip clip, Component panel, float at) => clip
        .Move(panel.Entity, (at, Sunk), (at + SlideSeconds, default, Ease.BackOut))
        .Value(alpha => ((Widget)panel.Entity).Alpha = alpha, (at, 0), (at + FadeSeconds, 1));

    /// <summary>
    /// The message is gone by 1.3, when the panels come in. The snake is straightened at 1.9, half
    /// a second before StartGameReady sets it moving.
    /// </summary>
    private Clip Start(pista round) => new Clip(2.4f)
        .Grow(messageSlider, [.. PopIn(0), .. Shrink(1.1f)])
        .Grow(goalSlider, [.. PopIn(0.15f), .. Shrink(1.05f)])
        .Move(topBar, (1.4f, Raised), (1.8f, default, Ease.BackOut))
        .Event(0, Relay.PlaySound_Slide)
        .Event(0, round.StartZoomingIn)
        .Event(0.5f, Relay.PlaySound_sss)
        .Event(1.3f, round.StartPanelsIn)
        .Event(1.4f, Relay.PlaySound_Beep1)
        .Event(1.9f, Relay.PlaySound_Beep1)
        .Event(1.9f, round.Straighten_Snake)
        .Event(2.4f, round.StartGameReady);

    /// <summary>
    /// The first message has shrunk to nothing at 1.15, the moment when Ready_Message changes the
    /// text, so the change is not seen. The second is fully open at 1.45, when input is let in.
    /// </summary>
    private Clip Crash(pista round) => new Clip(1.45f)
        .Grow(messageSlider, [.. PopIn(0.1f), .. Shrink(0.95f), .. PopIn(1.15f)])
        .Event(0, round.Crashed_Message)
        .Event(1.15f, Relay.PlaySound_Slide)
        .Event(1.15f, round.Ready_Message)
        .Event(1.45f, round.Ready_MessageEnd);

    /// <summary>
    /// The wide panel is hidden at 0.2, once the message has shrunk away.
    /// </summary>
    private Clip Ready(pista round) => new Clip(1.1f)
        .Grow(messageSlider, Shrink(0))
        .Event(ShrinkSeconds, Relay.HidePanelwide)
        .Event(0.55f, Relay.PlaySound_Beep1)
        .Event(0.7f, round.Straighten_Snake)
        .Event(1.1f, round.StartGameReady);

    /// <summary>
    /// The panel arrives at 1.25, just before Lost_End.
    /// </summary>
    private Clip Lost(pista round) => SlideIn(new(1.3f), FailedPanel, 0.8f)
        .Grow(messageSlider, PopIn(0.2f))
        .Value(alpha => shade.Alpha = alpha, (0.2f, 0), (1.2f, FailedShade))
        .Event(0, round.Level_Failed)
        .Event(0.2f, round.PlayLevelFail)
        .Event(0.8f, Relay.PlaySound_Slide)
        .Event(1.3f, round.Lost_End);

    /// <summary>
    /// The message is gone at 1.95 and the panel in place at 2.5, so FinishWonPanel works on a
    /// panel at rest.
    /// </summary>
    private Clip Won() => SlideIn(new(2.6f), WonPanel, 2.05f)
        .Grow(messageSlider, [.. PopIn(0), .. Shrink(1.75f)])
        .Event(2.05f, Relay.PlaySound_Slide)
        .Event(2.6f, WonPanel.FinishWonPanel);

    private Clip Finale()
    {
        var sway = new Clip(2) { Loop = true, Blend = 0.3f };
        foreach (var (index, star) in WonPanel.won_stars.Index())
        {
            // Each star starts 0.15 seconds after the one before: the third hops from 0.3 to 0.7,
            // then rests until the 2-second loop begins again.
            var at = 0.15f * index;
            sway.Move(star, (at, default), (at + 0.2f, new(0, 16, 0), Ease.SineOut), (at + 0.4f, default, Ease.SineIn));
        }

        return sway;
    }
}
