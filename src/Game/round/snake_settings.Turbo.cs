namespace SnakeIsle.Game.Round;

public sealed partial class snake_settings
{
    private const float TurboBoost = 3;
    private const float FastestTurbo = 10;
    private const float RampSeconds = 0.3f;
    private const float TurboPitch = 1.1f;

    private PlayTimer turboWaiting;
    private float turbo_init_speed;

    /// <summary>What eating has added to the speed during the turbo, given at its end.</summary>
    private float speed_must_give;

    public bool turbo { get; private set; }

    /// <summary>
    /// What the turbo began at and what was eaten during it, past either of the usual limits. Only a speed of nothing or
    /// less is refused: the snake would stand for good, or run back along its own body. Soda enough for that brings it
    /// to the slowest speed that eating otherwise leaves.
    /// </summary>
    private float SpeedAfterTurbo => turbo_init_speed + speed_must_give is var speed and > 0 ? speed : globals.speed_limit_min;

    /// <summary>Starts a turbo. A pad during one doubles its length, and that of every later one of this snake.</summary>
    public void PlayTurbo()
    {
        if (turbo)
        {
            turbo_sec *= 2;
            return;
        }

        Cpista.EndRunning();
        (turbo, speed_must_give, turbo_init_speed) = (true, 0, Snake.Speed);
        turboWaiting.Restart();
        RampTo(MathF.Min(Snake.Speed + TurboBoost, FastestTurbo));
        Cpista.RoundMusic.Pitch = TurboPitch;
    }

    public void TurboEnd()
    {
        if (!turbo)
            return;

        Entity.CancelTweens();
        turbo = false;
        turboWaiting.Stop();
        Snake.TurboSpeed(SpeedAfterTurbo);
        Cpista.sound_turbo.Stop();
        Cpista.RoundMusic.Pitch = 1;
    }

    protected override void OnStep()
    {
        if (!Snake.IsMoving || !turboWaiting.Passes(turbo_sec))
            return;

        turboWaiting.Stop();
        RampTo(SpeedAfterTurbo).Then(TurboEnd);
    }

    private Tween RampTo(float speed) => Entity.Tween(Snake.Speed, speed, RampSeconds, Snake.TurboSpeed);
}
