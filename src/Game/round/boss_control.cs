namespace SnakeIsle.Game.Round;

/// <summary>A boss. The round sets off its animations, and their events call back here to throw, sound and glare.</summary>
public sealed class boss_control : Component
{
    /// <summary>The tag of the base layer's idle state.</summary>
    public const string Waiting = "wait";

    public const string Attack = "attack", Hit = "hit", Die = "die";

    /// <summary>The states of the animator's second layer. Each is both a trigger and a tag.</summary>
    public const string EyesNormal = "eyes_normal", EyesMad = "eyes_mad", EyesClosed = "eyes_close";

    private const float BlinkCheckSeconds = 2;
    private const int BlinkOdds = 3;
    private const float BlinkSeconds = 0.15f;

    public required Animator Canimator;
    public required AudioSource boss_attack, boss_hit, boss_hit_small;
    public required Particles particles_thunder;
    public required Particles[] particles_attack;

    /// <summary>The round, which places the blocks; a boss on show has none.</summary>
    public pista? Cpista;

    private float secondsWaiting;

    public void Run_Animation_Attack() => Canimator.SetTrigger(Attack);

    public void Run_Animation_Hit() => Canimator.SetTrigger(Hit);

    public void Run_Animation_Die() => Canimator.SetTrigger(Die);

    public void play_boss_attack() => boss_attack.PlayEffect();

    public void play_boss_hit() => boss_hit.PlayEffect();

    public void play_boss_hit_small() => boss_hit_small.PlayEffect();

    public void play_particles_thunder() => particles_thunder.Play();

    public void play_particles_attack()
    {
        foreach (var particles in particles_attack)
            particles.Play();
    }

    /// <summary>The moment of the throw: the block lands now.</summary>
    public void Boss_Attack() => Cpista?.PutEatableInBlankPista(Items.BossBlock(globals.world, globals.pista));

    public void do_eyes_close() => SetEyes(EyesClosed);

    public void do_eyes_normal() => SetEyes(EyesNormal);

    public void do_eyes_mad() => SetEyes(EyesMad);

    protected override void OnStep()
    {
        secondsWaiting += Time.Delta;
        if (secondsWaiting <= BlinkCheckSeconds)
            return;

        secondsWaiting = 0;
        if (Dice.Decoration.Range(0, BlinkOdds) != 1 || Canimator.Base.Tag != Waiting)
            return;

        do_eyes_close();
        WaitAndDo(BlinkSeconds, do_eyes_normal);
    }

    private void SetEyes(string state)
    {
        if (Canimator.Layers[1].Tag is EyesNormal or EyesMad or EyesClosed && Canimator.Layers[1].Tag != state)
            Canimator.SetTrigger(state);
    }
}
