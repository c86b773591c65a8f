namespace SnakeIsle.Game.Round;

public sealed partial class SnakeController
{
    // An item flies into the mouth, and is swallowed, while the snake travels so many cells.
    private const float FlightCells = 0.25f;
    private const float SwallowCells = 0.6666f;

    /// <summary>A brush counts as a near miss if no crash follows within this time.</summary>
    private const float AlmostSeconds = 0.2f;

    private const int NearMissesForHeart = 3;
    private const float SignDepth = 19;

    public required Template<head_signs> prefab_head_signs;

    private NearMiss showing_almost = NearMiss.Blocked;
    private PlayTimer almostWaiting;
    private Vector3 almost_vector;
    private int almost_crashed_times;

    private enum NearMiss
    {
        Ready = 0,
        Showing = 1,

        /// <summary>Until the next turn, so that no points come from running along a wall.</summary>
        Blocked = 2,
    }

    public bool crashed_now { get; private set; }

    public void Eat(eatable holder)
    {
        var item = holder.item_show;
        Csnakehead.PlaySoundEat(item);
        head_animator.SetTrigger("eat");
        cpista.Start_Eat(holder);
        holder.Entity.MoveTo(Csnakehead.MouthPosition.Position, FlightCells / Speed);
        WaitAndDo(SwallowCells / Speed, () => cpista.End_Eat(item));
    }

    /// <summary>The head has hit something. The snake runs on until the crash animation ends.</summary>
    public void Crashed()
    {
        if (crashed_now)
            return;

        crashed_now = true;
        almostWaiting.Stop();
        Csnakehead.sound_crash.PlayEffect();
        head_animator.SetTrigger("crash");
    }

    public void End_Crashed() => End(timeup: false);

    /// <summary>One of the side sensors has brushed something.</summary>
    public void AlmostCrashed(Vector3 tvector)
    {
        if (showing_almost != NearMiss.Ready || crashed_now)
            return;

        almost_vector = tvector;
        if (!almostWaiting.IsOn)
            almostWaiting.Restart();
    }

    private void ShowAlmostCrashed()
    {
        almostWaiting.Stop();
        cpista.PlayRelief();

        var camera = Stage.Scene.Camera;
        var ray = camera.ScreenRay(camera.WorldToScreen(almost_vector).AsVector2());
        var sign = prefab_head_signs.Copy();
        cpista.playing_area.Add(sign.Entity).Position = ray.AtDepth(camera.Entity.Position.Z + SignDepth) ?? Vector3.Zero;
        sign.ShowThisOne();

        showing_almost = NearMiss.Showing;
        WaitAndDo(head_signs.Seconds, ShowAlmostCrashed2);
    }

    private void ShowAlmostCrashed2()
    {
        cpista.Csnake_settings.GetAlmostCrashedPoints();
        if (++almost_crashed_times == NearMissesForHeart)
            cpista.PutEatableInBlankPista(Item.heart);
        showing_almost = NearMiss.Blocked;
    }
}
