namespace SnakeIsle.Engine;

/// <summary>
/// A cloud of small pictures that face the camera, written as an initialiser:
/// <c>new Particles(Glints.Star) { Burst = 12, Speed = (2, 4), Spread = 180, Drag = 3, SizeOverLife = [0, 1, 0] }</c>.
/// Times are seconds and angles degrees; lengths and directions are in the entity's space, but for gravity.
/// </summary>
public sealed partial class Particles(Texture? texture = null, Blend blend = Blend.Alpha)
    : MeshView(new(), new() { Texture = texture, Blend = blend, Unlit = true, TwoSided = true }), IMoving
{
    /// <summary>Whether it plays as soon as its entity comes alive.</summary>
    public bool PlayOnCreate { get; init; } = true;

    /// <summary>Whether it starts over after <see cref="Duration"/> until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether a loop starts as if it had long been running.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Whether the entity is destroyed once it has played and the last particle has gone.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>How long one playing gives off particles.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>How many are given off at once when a playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are given off each second while it plays.</summary>
    public float Rate { get; set; }

    public Emitter Emitter { get; init; } = Emitter.Point;

    /// <summary>Whether the particles go where the entity goes; otherwise they stay where it left them.</summary>
    public bool FollowsEntity { get; init; }

    public Interval Life { get; init; } = 1;

    /// <summary>The way that they set off: up from the field, unless set.</summary>
    public Vector3 Direction { get; init; } = -Vector3.UnitZ;

    /// <summary>How far they stray from <see cref="Direction"/>: 90 is a dome, 180 all round.</summary>
    public float Spread { get; init; }

    /// <summary>The starting speed along the direction.</summary>
    public Interval Speed { get; init; }

    /// <summary>A further starting speed away from the emitter's centre; below zero, toward it.</summary>
    public Interval Outward { get; init; }

    /// <summary>An acceleration in the world. Things fall to the field along +z.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the air slows them: at 3, a twentieth of the speed is left after a second.</summary>
    public float Drag { get; init; }

    /// <summary>How fast they circle the line through the origin along <see cref="Direction"/>.</summary>
    public Interval Swirl { get; init; }

    /// <summary>How far they wander to and fro about their path, as leaves and fireflies do.</summary>
    public float Flutter { get; init; }

    /// <summary>About how many times a second they wander to and fro.</summary>
    public float FlutterRate { get; init; } = 0.5f;

    /// <summary>The picture's turn at birth.</summary>
    public Interval Angle { get; init; } = (0, 360);

    /// <summary>How fast the picture turns.</summary>
    public Interval Spin { get; init; }

    /// <summary>How fast the picture flips over, as confetti does.</summary>
    public Interval Tumble { get; init; }

    /// <summary>Whether the pictures lie in the entity's XY plane, as ripples do, and do not face the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>The width of the picture.</summary>
    public Interval Size { get; init; } = 0.3f;

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>The colours that each particle picks one of.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Tints on that colour, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Factors on the alpha, evenly spaced from birth to death.</summary>
    public float[] AlphaOverLife { get; init; } = [1, 1, 1, 0];
}
