namespace SnakeIsle.Game.Menus;

/// <summary>A story: it stays for as long as the player likes, and its one button leads to the map.</summary>
public abstract class StoryScreen : StagedScreen
{
    /// <summary>On narrow screens the camera moves left, to keep the actors clear of the text.</summary>
    private static readonly float[] CameraXByBand = [0, 0, 0, -0.74f, -1.47f, -3.31f, -4.25f];

    protected override float WipeSeconds => 0.5f;

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(Fittings.Buttons[0].Button, FirstButton, click_exit, Hover.Tints);
    }

    protected override void Fit(int band)
    {
        var camera = Fittings.Ccamera.Entity;
        camera.LocalPosition = camera.LocalPosition with { X = CameraXByBand[band] };
    }

    protected override void myTouchJoystick(Direction direction)
    {
        if (direction == Direction.Back || (direction == Direction.Confirm && InPadMode))
            click_exit();
    }

    private void click_exit() => Press(FirstButton, () => LeaveFor(SceneNames.Map));
}

/// <summary>How the adventure begins.</summary>
public sealed class story_start : StoryScreen;

/// <summary>How the adventure ends.</summary>
public sealed class story_end : StoryScreen
{
    public required AudioSource sound_ssss;

    public void sound_snake_ss() => sound_ssss.PlayEffect();
}
