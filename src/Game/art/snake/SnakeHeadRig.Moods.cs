namespace SnakeIsle.Game.Art;

// What looks the same at any speed: looking about, blinking, tasting the air, reeling and cheering. Times are seconds.
public sealed partial class SnakeHeadRig
{
    private const float LidShut = -135;

    private static readonly Vector3 TongueIn = new(0.6f, 0.6f, 0.05f);

    private static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    private Animator Moods()
    {
        var (waiting, reeling, cheering) = (Waiting(), Reeling(), Cheering());
        var moods = new Animator();
        moods.Base.StartWith(waiting).On("crash", reeling).On("won", cheering).On("go", Running(), waiting);
        return moods;
    }

    private Clip Waiting()
    {
        var clip = new Clip(4) { Loop = true }
            .Move(sway, (0, new(0, 0.2f, 0)), (2, new(0, 0.26f, 0)), (4, new(0, 0.2f, 0)))
            .Turn(sway, (0, Pitch(14)), (0.4f, new(16, 28, -8)), (1.1f, new(14, 30, -10)), (1.7f, new(16, -28, 8)), (2.5f, new(14, -30, 10)), (3, Pitch(18)), (4, Pitch(14)));
        foreach (var eye in eyes)
            clip.Turn(eye, (0, default), (0.15f, Yaw(20)), (1.05f, Yaw(14)), (1.25f, Yaw(-20)), (2.45f, Yaw(-14)), (2.65f, default));
        return Alert(clip, blink: 1.2f, taste: 3.1f);
    }

    private Clip Running() => Alert(
        new Clip(3.2f) { Loop = true, Blend = 0.25f }.Turn(sway, (0, Yaw(-4)), (0.8f, Yaw(4)), (1.6f, Yaw(-4)), (2.4f, Yaw(4)), (3.2f, Yaw(-4))),
        blink: 2.4f,
        taste: 0.7f);

    /// <summary>Adds a blink and two flicks of the tongue.</summary>
    private Clip Alert(Clip clip, float blink, float taste)
    {
        foreach (var lid in lids)
            clip.Turn(lid, (blink, default), (blink + 0.07f, Pitch(LidShut)), (blink + 0.2f, default));
        return clip
            .Scale(tongue, (taste, TongueIn), (taste + 0.1f, Vector3.One), (taste + 0.22f, new(1, 1, 0.6f)), (taste + 0.34f, Vector3.One), (taste + 0.55f, TongueIn))
            .Turn(tongue, (taste, default), (taste + 0.12f, Yaw(12)), (taste + 0.3f, Yaw(-12)), (taste + 0.5f, default));
    }

    private Clip Reeling()
    {
        const float Lap = 1.2f;
        var clip = new Clip(Lap) { Loop = true, Blend = 0.25f }
            .Move(sway, (0, new(0, 0.1f, 0)))
            .Turn(sway, (0, new(18, -14, 14)), (Lap / 2, new(18, 14, -14)), (Lap, new(18, -14, 14)))
            .Scale(tongue, (0, new(1.3f, 1, 0.75f)))
            .Turn(tongue, (0, new(-12, 35, 0)))
            .Turn(stars, (0, default), (Lap, Yaw(360), Ease.Linear))
            .Event(0, () => stars.Active = true);
        for (var i = 0; i < eyes.Length; i++)
        {
            var (way, steps) = (2 * i - 1, Enumerable.Range(0, 17).Select(step => step / 16f));
            clip.Turn(lids[i], (0, Pitch(-30 - 20 * i)));
            clip.Turn(eyes[i], [.. steps.Select(t => new Keyframe<Vector3>(t * Lap, new Vector3(float.SinPi(4 * t), way * float.CosPi(4 * t), 0) * 24, Ease.Linear))]);
        }

        return clip;
    }

    private Clip Cheering() => new Clip(1) { Loop = true, Blend = 0.2f }
        .Move(sway, (0, new(0, 0.15f, 0)), (0.25f, new(0, 0.42f, 0), Ease.SineOut), (0.5f, new(0, 0.15f, 0), Ease.SineIn), (0.75f, new(0, 0.42f, 0), Ease.SineOut), (1, new(0, 0.15f, 0), Ease.SineIn))
        .Turn(sway, (0, Pitch(18)), (0.25f, new(26, 14, -16)), (0.5f, Pitch(18)), (0.75f, new(26, -14, 16)), (1, Pitch(18)))
        .Scale(tongue, (0, new(1.2f, 1, 0.5f)))
        .Event(0, () => stars.Active = false);
}
