using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

// The animator's base layer. Times are seconds.
public sealed partial class BossRig
{
    public const float IdleSeconds = 4, AttackSeconds = 1.5f, HitSeconds = 0.9f, DieSeconds = 2.2f;

    /// <summary>When the attack is fully wound up, and when the block leaves.</summary>
    public const float WoundUp = 0.6f, Throw = 0.78f;

    /// <summary>When the dying boss has done staggering and leaps, and when it bursts.</summary>
    public const float Leap = 0.9f, Burst = 1.7f;

    private static readonly Vector3 One = Vector3.One;
    private static readonly Color Struck = new(1.9f, 1.75f, 1.2f);

    private readonly Entity stand;

    public Clip Idle { get; } = new(IdleSeconds) { Loop = true, Tag = boss_control.Waiting, Blend = 0.25f };

    public Clip Attack { get; } = new(AttackSeconds) { Blend = 0.15f };

    public Clip Hit { get; } = new(HitSeconds) { Blend = 0.05f };

    public Clip Die { get; } = new(DieSeconds) { Blend = 0.1f };

    /// <summary>Factors that stretch a joint upward, or below 1 squash it, and keep its bulk.</summary>
    public static Vector3 Stretch(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>
    /// Keys that swing to and fro between two values, so many times over a length of time, and end on the first.
    /// </summary>
    public static Keyframe<Vector3>[] Swing(Vector3 from, Vector3 to, int times, float seconds) =>
        [.. Enumerable.Range(0, 2 * times + 1)
            .Select(i => (Keyframe<Vector3>)(seconds * i / (2 * times), i % 2 == 0 ? from : to))];

    /// <summary>
    /// Keys for the attack: from rest to the wind-up, snapping to the throw, holding it a moment, and back to rest.
    /// </summary>
    public static Keyframe<Vector3>[] Strike(Vector3 woundUp, Vector3 thrown, Vector3 rest = default) =>
        [(0, rest), (WoundUp, woundUp), (Throw, thrown, Ease.QuadIn), (Throw + 0.25f, Vector3.Lerp(thrown, rest, 0.2f)),
            (AttackSeconds, rest)];

    /// <summary>Keys for the hit: a jolt to a value that rings out.</summary>
    public static Keyframe<Vector3>[] Jolt(Vector3 peak, Vector3 rest = default) =>
        [(0, rest), (0.08f, peak, Ease.CubicOut), (0.3f, Vector3.Lerp(rest, peak, -0.5f)),
            (0.52f, Vector3.Lerp(rest, peak, 0.25f)), (HitSeconds, rest)];

    private void AddSharedMotion()
    {
        (Attack.Next, Hit.Next) = (Idle, Idle);
        Idle.Scale(Body, Swing(One, Stretch(1.04f), 2, IdleSeconds))
            .Turn(Head, Swing(new(0, 0, -2.5f), new(0, 0, 2.5f), 1, IdleSeconds))
            .Turn(Jaw, Swing(default, new(-5, 0, 0), 2, IdleSeconds));
        TurnArms(Idle, Swing(new(0, 0, -4), new(0, 0, 6), 2, IdleSeconds));
        foreach (var eye in eyes)
            Idle.Turn(eye.Ball, (0.5f, default), (0.7f, new(-8, 18, 0)), (1.6f, new(-8, 18, 0)), (1.85f, new(-8, -18, 0)),
                (2.8f, new(-8, -18, 0)), (3, default));

        Attack.Scale(Body, Strike(Stretch(1.14f), Stretch(0.88f), One))
            .Turn(Body, Strike(new(10, 0, 0), new(-10, 0, 0)))
            .Turn(Jaw, Strike(new(-8, 0, 0), new(-32, 0, 0)));
        TurnArms(Attack, Strike(new(0, -20, 55), new(0, 50, -10)));

        Hit.Scale(Body, Jolt(Stretch(0.76f), One)).Turn(Head, Jolt(new(8, 0, 10)))
            .Turn(Jaw, (0, default), (0.1f, new(-28, 0, 0)), (HitSeconds, default));
        TurnArms(Hit, Jolt(new(0, 0, 45)));
        Hit.Value(Flash, (0, 1), (0.1f, 0.1f), (0.18f, 0.8f), (0.45f, 0));

        Die.Turn(Body, Swing(new(0, 0, -9), new(0, 0, 9), 3, Leap))
            .Scale(Body, (0, One), (Leap - 0.25f, One), (Leap, Stretch(0.72f)), (Leap + 0.2f, Stretch(1.2f)), (Burst, One))
            .Turn(Jaw, (0, new(-30, 0, 0)))
            .Move(Figure, (Leap, default), (Burst, new(0, 1.2f, -1.2f), Ease.CubicOut))
            .Turn(Figure, (Leap, default), (Burst + 0.15f, new(0, 720, 0), Ease.SineIn))
            .Grow(Figure, (Burst - 0.25f, 1), (Burst + 0.12f, 0.01f, Ease.BackIn))
            .Value(Flash, (0, 1), (0.2f, 0), (0.35f, 0.8f), (0.55f, 0), (Leap, 0), (Burst, 1));
        TurnArms(Die, Swing(new(0, 0, 15), new(0, 0, 60), 6, Burst));
    }

    private void Flash(float amount)
    {
        foreach (var view in skin)
            view.Tint = Color.Lerp(Color.White, Struck, amount);
    }

    private void AddEvents(boss_control boss)
    {
        var sparks = Effect(0.6f, Bursts.Pop(Glints.Star, 12, (0.4f, 0.8f), 0xFFE23A, 0xFFFFFF, 0xFFB01F));
        var smoke = Effect(0.55f, Bursts.Pop(Glints.Puff, 22, (1.6f, 2.6f), 0xFFFFFF, 0xFFF3D6));
        var owesBlock = false;
        Attack.Event(0, () => owesBlock = true).Event(0, boss.do_eyes_mad).Event(0.2f, boss.do_eyes_mad)
            .Event(Throw, () => owesBlock = false).Event(Throw, boss.play_boss_attack).Event(Throw, boss.play_particles_attack)
            .Event(Throw, boss.Boss_Attack).Event(AttackSeconds - 0.1f, boss.do_eyes_normal);

        foreach (var clip in (Clip[])[Hit, Die])
            clip.Event(0, boss.play_boss_hit_small).Event(0, boss.play_particles_thunder).Event(0, sparks.Play)
                .Event(0, boss.do_eyes_close).Event(0.12f, boss.play_boss_hit);

        // A hit in the wind-up only puts the throw off.
        Hit.Event(0.4f, boss.do_eyes_mad).Event(HitSeconds - 0.05f, () =>
        {
            if (owesBlock)
                boss.Run_Animation_Attack();
            else
                boss.do_eyes_normal();
        });
        Die.Event(0.2f, boss.do_eyes_close).Event(0.35f, boss.play_particles_thunder)
            .Event(Burst, smoke.Play).Event(Burst, () => sparks.Emit(30)).Event(Burst, boss.play_boss_hit_small)
            .Event(Burst + 0.15f, () => Figure.Active = false);
    }
}
