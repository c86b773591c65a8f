/*
 * Builds the head's second animator, which moves between four looping clips: waiting, running,
 * reeling and cheering. Its triggers arrive from the actions animator. The clips drive the sway,
 * eyes, lids and tongue and spin the stars, but leave squash, skull and jaw to the actions, so
 * that both animators can play at once.
 */
namespace SnakeIsle.Game.Art;

// What looks the same at any speed: looking about, blinking, tasting the air, reeling and cheering. Times are seconds.
public sealed partial class SnakeHeadRig
{
    private const float LidShut = -135;

    private static readonly Vector3 TongueIn = new(0.6f, 0.6f, 0.05f);

    private static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    private static Vector3 Lift(float height) => new(0, height, 0);

    /// <summary>Keyframes that follow a function of the share of the clip that has passed.</summary>
    private static Keyframe<Vector3>[] Sampled(float length, Func<float, Vector3> valueAt) =>
        [.. Enumerable.Range(0, 25).Select(step => new Keyframe<Vector3>(length * step / 24, valueAt(step / 24f), Ease.Linear))];

    private Animator Moods()
    {
        var (waiting, reeling, cheering) = (Waiting(), Reeling(), Cheering());
        var moods = new Animator();
        moods.Base.StartWith(waiting).On("crash", reeling).On("won", cheering).On("go", Running(), waiting);
        return moods;
    }

    /// <summary>
    /// The eyes lead the head: they reach one side at 0.15 s and the head at 0.4 s, then the other
    /// at 1.3 s and 1.7 s. The keys end as they began, so the loop has no jump.
    /// </summary>
    private Clip Waiting()
    {
        var (left, right) = (new Vector3(14, 28, -9), new Vector3(14, -28, 9));
        var clip = new Clip(4) { Loop = true }
            .Move(sway, (0, Lift(0.18f)), (2, Lift(0.24f)), (4, Lift(0.18f)))
            .Turn(sway, (0, Pitch(12)), (0.4f, left), (1.1f, left * 1.1f), (1.7f, right), (2.5f, right * 1.1f), (3, Pitch(12)));
        foreach (var eye in eyes)
            clip.Turn(eye, (0, default), (0.15f, Yaw(20)), (1.1f, Yaw(12)), (1.3f, Yaw(-20)), (2.4f, Yaw(-12)), (2.6f, default));
        return Alert(clip, blink: 1.2f, taste: 3.1f);
    }

    private Clip Running()
    {
        // Two full waves fit in the clip, 1.6 s each, so it ends at the angle where it starts.
        var clip = new Clip(3.2f) { Loop = true, Blend = 0.25f }.Turn(sway, Sampled(3.2f, t => Yaw(4 * float.SinPi(4 * t))));
        return Alert(clip, blink: 2.4f, taste: 0.7f);
    }

    /// <summary>Adds a blink and two flicks of the tongue.</summary>
    private Clip Alert(Clip clip, float blink, float taste)
    {
        // The clip must outlast these keys, which end 0.2 s after the blink starts and 0.5 s after
        // the taste: when waiting, at 3.6 of 4 s.
        foreach (var lid in lids)
            clip.Turn(lid, (blink, default), (blink + 0.07f, Pitch(LidShut)), (blink + 0.2f, default));
        Vector3[] flicks = [TongueIn, Vector3.One, new(1, 1, 0.6f), Vector3.One, TongueIn];
        return clip
            .Scale(tongue, [.. flicks.Select((size, i) => new Keyframe<Vector3>(taste + 0.12f * i, size, Ease.SineInOut))])
            .Turn(tongue, (taste, default), (taste + 0.12f, Yaw(12)), (taste + 0.3f, Yaw(-12)), (taste + 0.5f, default));
    }

    private Clip Reeling()
    {
        const float Lap = 1.2f;
        var clip = new Clip(Lap) { Loop = true, Blend = 0.25f }
            .Move(sway, (0, Lift(0.1f)))
            .Turn(sway, Sampled(Lap, t => new(16 + 6 * float.SinPi(2 * t), -14 * float.CosPi(2 * t), 14 * float.CosPi(2 * t))))
            .Scale(tongue, (0, new(1.3f, 1, 0.75f)))
            .Turn(tongue, (0, new(-20, 35, 0)))
            .Turn(stars, (0, default), (Lap, Yaw(360), Ease.Linear))
            .Event(0, () => stars.Active = true);
        // The lids turn by -50 and -30 degrees, so the two droop unevenly, and the sign also makes
        // the eyes circle in opposite directions.
        foreach (var (i, way) in new[] { -1, 1 }.Index())
        {
            clip.Turn(lids[i], (0, Pitch(-40 + 10 * way)));
            clip.Turn(eyes[i], Sampled(Lap, t => 24 * new Vector3(float.SinPi(4 * t), way * float.CosPi(4 * t), 0)));
        }

        return clip;
    }

    /// <summary>
    /// The head hops twice in each second, between 0.14 and 0.38, and rocks once. The stars are put
    /// away here because a win can follow a crash.
    /// </summary>
    private Clip Cheering() => new Clip(1) { Loop = true, Blend = 0.2f }
        .Move(sway, Sampled(1, t => Lift(0.14f + 0.24f * MathF.Abs(float.SinPi(2 * t)))))
        .Turn(sway, Sampled(1, t => new(10, 14 * float.SinPi(2 * t), -16 * float.SinPi(2 * t))))
        .Scale(tongue, (0, new(1.2f, 1, 0.5f)))
        .Event(0, () => stars.Active = false);
}
