namespace SnakeIsle.Engine;

/// <summary>Where particles are born, round their entity's origin.</summary>
public sealed class Emitter
{
    /// <summary>The origin itself.</summary>
    public static readonly Emitter Point = new(static _ => Vector3.Zero);

    private readonly Func<Dice, Vector3> pick;

    private Emitter(Func<Dice, Vector3> pick) => this.pick = pick;

    /// <summary>Anywhere in a box of a full width, height and depth.</summary>
    public static Emitter Box(float x, float y, float z) =>
        new(dice => new Vector3(dice.Range(-x, x), dice.Range(-y, y), dice.Range(-z, z)) / 2);

    /// <summary>Anywhere in a ball.</summary>
    public static Emitter Sphere(float radius) =>
        new(dice => InCone(Vector3.UnitZ, 180, dice) * (radius * MathF.Cbrt(dice.Range(0f, 1f))));

    /// <summary>On a circle in the XY plane; an interval of radii makes a band or a disc.</summary>
    public static Emitter Ring(Interval radius) =>
        new(dice => new Vector3(Around(dice) * radius.Roll(dice), 0));

    /// <summary>A direction at most some degrees from an axis, all equally likely.</summary>
    internal static Vector3 InCone(Vector3 axis, float degrees, Dice dice)
    {
        var along = dice.Range(MathF.Cos(degrees * Maths.RadiansPerDegree), 1);
        var direction = new Vector3(Around(dice) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
        return Vector3.Transform(direction, Maths.ShortestArc(Vector3.UnitZ, axis));
    }

    internal Vector3 Pick(Dice dice) => pick(dice);

    private static Vector2 Around(Dice dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        return new(cos, sin);
    }
}
