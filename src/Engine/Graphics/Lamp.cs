namespace SnakeIsle.Engine;

/// <summary>
/// A pool of light on everything round its entity, as from a lantern or lava. A scene may have hundreds, but they
/// must stand still: moving or switching one has the still layer drawn anew.
/// </summary>
public sealed class Lamp(Color color, float range, float strength = 1) : Component
{
    public Color Color => color;

    /// <summary>The distance along the ground at which its light has died away.</summary>
    public float Range => range;

    /// <summary>Its brightness at the centre; 1 is about that of the sun.</summary>
    public float Strength => strength;
}
