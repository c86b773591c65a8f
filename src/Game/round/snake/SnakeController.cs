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

    /// <summary>The timers of the letter checks, the extra checks and the boss's ticks.</summary>
    private PlayTimer tickWaiting, tickWaiting2, tickWaiting3;

    private bool ended;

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
        tickWaiting.Restart();
        tickWaiting2.Restart();
        IsMoving = true;
        Speed = globals.speed_set;
    }

    public void StopMoving()
    {
        globals.speed_set = Speed;
        IsMoving = false;
        head.Speed = globals.speed_now = 0;

        // The head may have moved in this step already.
        UpdateMesh();
    }

    public void GetSpeed(float howmuch) => Speed = MathF.Min(Speed + howmuch, globals.speed_limit_max);

    public void LoseSpeed(float howmuch) => Speed = MathF.Max(Speed - howmuch, globals.speed_limit_min);

    /// <summary>Sets the speed without regard to its limits.</summary>
    public void TurboSpeed(float value) => Speed = value;

    public void ResetSnakeBonusTime() => tickWaiting.Restart();

    public void ResetSnakeExtrasTime() => tickWaiting2.Restart();

    public void StartBossAttacking() => tickWaiting3.Restart();

    public void Straighten_Snake() => head_animator.SetTrigger("go");

    public void Won() => head_animator.SetTrigger("won");

    /// <summary>A pad that is touched in the snake's very last step must not leave a turbo running for the next snake.</summary>
    public void Turbo()
    {
        if (!ended)
            cpista.PlayTurbo();
    }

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
        if (tickWaiting.Passes(globals.bonus_rand))
            cpista.Csnake_settings.CheckForNewBonus();
        if (tickWaiting2.Passes(globals.extra_rand))
            cpista.Csnake_settings.CheckForNewExtras();
        if (tickWaiting3.Passes(BossTickSeconds))
            cpista.BossAttack();
        if (almostWaiting.Passes(AlmostSeconds))
            ShowAlmostCrashed();
    }

    private void End(bool timeup)
    {
        ended = true;
        cpista.Csnake_settings.TurboEnd();
        cpista.EndRunning();
        StopMoving();
        cpista.Crash_Snake(timeup);
    }
}
