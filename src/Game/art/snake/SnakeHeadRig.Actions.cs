/*
 * Builds the animator that answers the head's triggers. Its base layer plays the clips that pull
 * the head about, and a second layer passes some triggers on to the moods animator, which must
 * therefore be built first. A bite runs on into a gulp and then rest, a crash into a daze.
 */
namespace SnakeIsle.Game.Art;

// What keeps pace with the snake: biting and crashing. Times are cells travelled.
public sealed partial class SnakeHeadRig
{
    private const float BiteLength = 0.66f;
    private const float CrashLength = 0.15f;

    private static readonly Vector3 Squashed = new(1.28f, 1.12f, 0.62f);

    /// <summary>The snake runs on into what it hit until the crash ends; the head backs off by as much.</summary>
    private static readonly Vector3 Recoil = new(0, 0.1f, 0.24f);

    private static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    private Animator Actions(Animator moods, Action? crashEnded)
    {
        var rest = new Clip(0) { Blend = 0.3f };
        var gulp = new Clip(1.3f) { Next = rest }
            .Scale(squash, (0, new(1.1f)), (0.3f, new(1.22f, 0.92f, 1)), (0.8f, new(0.95f, 1.08f, 1.05f)), (1.3f, Vector3.One));
        // It ends at a size of 1.1, where the gulp begins, so that the two join without a jump.
        var bite = new Clip(BiteLength) { Next = gulp, Blend = 0.1f }
            .Turn(skull, (0, Pitch(15)), (0.15f, Pitch(42)), (0.46f, Pitch(46)), (BiteLength, Pitch(0), Ease.QuadIn))
            .Move(jaw, (0, default), (0.18f, new(0, 0, -0.12f)), (0.5f, new(0, 0, -0.12f)), (BiteLength, default))
            .Grow(squash, (0, 1), (0.2f, 1.18f), (BiteLength, 1.1f));
        var dazed = new Clip(2.4f)
            .Scale(squash, (0.5f, Squashed), (1.2f, new(0.9f, 1.05f, 1.05f)), (1.8f, new(1.06f, 1, 0.9f)), (2.4f, Vector3.One))
            .Move(squash, (0.5f, default), (1.2f, Recoil))
            .Grow(stars, (0, 0), (1.4f, 1, Ease.BackOut));
        // The stars start at size 0 because the moods animator shows them as soon as it reels; the
        // daze then grows them.
        var crash = new Clip(CrashLength) { Next = dazed }
            .Scale(squash, (0, Vector3.One), (CrashLength, Squashed, Ease.CubicOut))
            .Grow(stars, (0, 0))
            .Event(CrashLength, () => crashEnded?.Invoke());
        var cheer = new Clip(1) { Blend = 1 }.Turn(skull, (0, Pitch(16))).Turn(jaw, (0, Pitch(-13)));

        var actions = new Animator();
        actions.Base.StartWith(rest)
            .On("crash", crash).On("won", cheer, rest, bite, gulp, dazed).On("eat", bite, rest, bite, gulp);
        // Eat is not passed on, since the moods have no answer to it.
        var relay = actions.AddLayer();
        foreach (var trigger in new[] { "crash", "won", "go" })
            relay.On(trigger, new Clip(0).Event(0, () => moods.SetTrigger(trigger)));
        return actions;
    }
}
