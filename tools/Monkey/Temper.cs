using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tools.Monkey;

/// <summary>How the monkey behaves from minute to minute: how busy its hands are, who steers, how the frames come.</summary>
public sealed class Temper(ScriptedGame game, Dice dice, Controls own) : IDisposable
{
    private static readonly float[] FrameRates = [20, 30, 60, 60, 60, 60, 75, 144];
    private static readonly string[] WaysToPlay = ["play", "next", "replay"], WaysToPanels = ["scores", "options", "trophy"];
    private static readonly float[] Hitches = [0, 0.001f, 0.05f, 0.1f, 3];

    /// <summary>Under a calm hand the autopilot wins rounds; the others break into its play, or play themselves.</summary>
    private static readonly Mood[] Moods =
    [
        new(Steered: true, InPlay: 0, Elsewhere: 2, Purpose: 0.9f, HitchOdds: 0, Seconds: 150),
        new(Steered: true, InPlay: 0, Elsewhere: 10, Purpose: 0.6f, HitchOdds: 0, Seconds: 150),
        new(Steered: true, InPlay: 0.2f, Elsewhere: 2, Purpose: 0.5f, HitchOdds: 0.002f, Seconds: 60),
        new(Steered: false, InPlay: 2, Elsewhere: 3, Purpose: 0.2f, HitchOdds: 0.02f, Seconds: 50),
        new(Steered: false, InPlay: 40, Elsewhere: 40, Purpose: 0, HitchOdds: 0.1f, Seconds: 15),
    ];

    private readonly Hands hands = new(game, dice);
    private Autopilot? autopilot;
    private Mood mood = Moods[0];
    private Controls controls;
    private bool browsing;
    private float frameRate;
    private double moodEnds;

    /// <summary>Plays one frame.</summary>
    /// <param name="ownControlsOnly">Whether to do without what may have been plugged in, as most players must.</param>
    public void Frame(bool ownControlsOnly)
    {
        if (Time.Now >= moodEnds)
            ChangeMood();

        var seconds = dice.Chance(mood.HitchOdds) ? dice.Pick(Hitches) : dice.Range(0.9f, 1.1f) / frameRate;
        var playing = Stage.Scene.Name == Worlds.SceneName(globals.world) && globals.speed_now > 0;
        for (var hand = 0; hand < 2; hand++)
        {
            var acts = dice.Chance((playing ? mood.InPlay : mood.Elsewhere) / frameRate / 2);
            if (acts && (playing || ownControlsOnly || !dice.Chance(mood.Purpose) || !TryErrand()))
                hands.Fumble(ownControlsOnly ? own : controls);
        }

        hands.Step();
        game.Frame(seconds);
    }

    public void Dispose() => autopilot?.Dispose();

    private bool TryErrand()
    {
        if (browsing)
            return hands.TryButton(dice.Pick(WaysToPanels));
        if (!Array.Exists(WaysToPlay, hands.TryButton))
            hands.Press(Key.PadConfirm);
        return true;
    }

    private void ChangeMood()
    {
        (mood, browsing) = (dice.Pick(Moods), Time.Now < 1 && dice.Chance(0.4f));
        (controls, frameRate) = (dice.Chance(0.3f) ? Controls.All : own, dice.Pick(FrameRates));
        moodEnds = Time.Now + mood.Seconds * dice.Range(0.5f, 1.5f);
        if (mood.Steered)
        {
            autopilot ??= new(game);
            autopilot.Wants = dice.Chance(0.3f) ? item => item.Kind() != ItemKind.Block : item => item.Kind() == ItemKind.Fruit;
        }
        else
        {
            autopilot?.Dispose();
            autopilot = null;
        }
    }

    /// <param name="InPlay">Gestures a second while the snake moves.</param>
    /// <param name="Purpose">The share of the gestures out of play that head for a round, or for the menu's panels.</param>
    /// <param name="HitchOdds">The share of the frames that are of an odd length.</param>
    private sealed record Mood(bool Steered, float InPlay, float Elsewhere, float Purpose, float HitchOdds, float Seconds);
}
