/*
 * Calls Turbo on the snake whose head touches the pad, then stops the particles' looping, fades
 * the shadow and destroys the entity.
 */
namespace SnakeIsle.Game.Round;

/// <summary>A turbo pad. It fires once, dies away and is gone.</summary>
public sealed class Turbo : Component
{
    private const float FadeSeconds = 0.5f;
    private const float DyingSeconds = 2;

    public required Collider trigger;
    public required Particles vortex, pulse_vortex;
    public required MeshView shadow;

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.SnakeHead)
            return;

        SnakeHead.SnakeOf(other).Turbo();
        // Switched off at once, since the pad stays for DyingSeconds more and must not fire again.
        trigger.Enabled = false;
        vortex.Loop = pulse_vortex.Loop = false;
        Entity.Tween(shadow.Tint, Color.Clear, FadeSeconds, color => shadow.Tint = color).Eased(Ease.SineInOut);
        WaitAndDo(DyingSeconds, Entity.Destroy);
    }
}
