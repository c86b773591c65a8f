namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The hint for a player who waits: their input device, with a finger that taps what to press.</summary>
public sealed class help_controller : Component
{
    public required Animator CAnimator;
    public required Image icon;
    public required Widget finger;

    /// <summary>Each device's picture and the place of its button.</summary>
    public required IReadOnlyDictionary<InputDevice, (Sprite Picture, Vector2 Finger)> Devices;

    public required AudioSource sound_click, sound_slide;

    public void ShowHelp()
    {
        if (Devices.TryGetValue(InputDevices.Current, out var device))
            (icon.Sprite, finger.AnchoredPosition) = device;
        CAnimator.SetTrigger("comein");
    }

    public void HideHelp() => CAnimator.SetTrigger("leave");

    public void Play_slide() => sound_slide.PlayEffect();

    public void Play_click() => sound_click.PlayEffect();

    public void DestroyHelp() => Entity.Destroy();
}
