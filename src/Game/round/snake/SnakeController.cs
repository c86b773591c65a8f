namespace SnakeIsle.Game.Round;

/// <summary>
/// One snake, from its place on the start row until the round makes the next. Its head follows a spline that every
/// turn extends, and its body is bent along the stretch behind the head.
/// </summary>
public sealed partial class SnakeController : Component
{
    private const float BossTickSeconds = 2;

    public required pista cpista;
    public required SnakeHead Csnakehead;
    public required Animator head_animator;

    private PlayTimer bonusTimer, extraTimer, bossTimer;

    /// <summary>Whether it is under way. Once it stands, only <see cref="StartMoving"/> sets it going again.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Its speed or, while it stands, the speed that it will resume at.</summary>
    public float Speed
    {
        get => IsMoving ? globals.speed_now : globals.speed_set;
        private set
        {
            head_animator.Speed = value;
            if (IsMoving)
                head.Speed = globals.speed_now = value;
            else
                globals.speed_set = value;
        }
    }

    public void StartMoving()
    {
        bonusTimer.Restart();
        extraTimer.Restart();
        IsMoving = true;
        Speed = globals.speed_set;
    }

    public void StopMoving()
    {
        globals.speed_set = Speed;
        IsMoving = false;
        head.Speed = globals.speed_now = 0;
    }

    public void GetSpeed(float howmuch) => Speed = MathF.Min(Speed + howmuch, globals.speed_limit_max);

    public void LoseSpeed(float howmuch) => Speed = MathF.Max(Speed - howmuch, globals.speed_limit_min);

    /// <summary>Sets the speed without regard to its limits.</summary>
    public void TurboSpeed(float value) => Speed = value;

    public void ResetSnakeBonusTime() => bonusTimer.Restart();

    public void ResetSnakeExtrasTime() => extraTimer.Restart();

    public void StartBossAttacking() => bossTimer.Restart();

    public void Straighten_Snake() => head_animator.SetTrigger("go");

    public void Won() => head_animator.SetTrigger("won");

    public void Turbo() => cpista.PlayTurbo();

    public void End_TimeUp()
    {
        Csnakehead.sound_fail_timeup.PlayEffect();
        End(timeup: true);
    }

    protected override void OnCreate()
    {
        cpista.Csnake_settings.SetPistaSettings();
        head_animator.Speed = globals.speed_set;
        globals.speed_now = 0;
        Build(snake_settings.ReturnSnakePlacement());
    }

    protected override void OnStep()
    {
        ReadSteering();
        if (!IsMoving || !head.IsActive)
            return;

        RunTimers();
        Turning();
        ChangeSizeSmoothly();
        UpdateMesh();
    }

    protected override void OnDestroy() => CVData.DataParent.DestroyNow();

    private void RunTimers()
    {
        if (bonusTimer.Passes(globals.bonus_rand))
            cpista.Csnake_settings.CheckForNewBonus();
        if (extraTimer.Passes(globals.extra_rand))
            cpista.Csnake_settings.CheckForNewExtras();
        if (bossTimer.Passes(BossTickSeconds))
            cpista.BossAttack();
        if (almostTimer.Passes(AlmostSeconds))
            ShowAlmostCrashed();
    }

    private void End(bool timeup)
    {
        cpista.Csnake_settings.TurboEnd();
        cpista.EndRunning();
        StopMoving();
        cpista.Crash_Snake(timeup);
    }
}
