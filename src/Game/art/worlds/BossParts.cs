namespace SnakeIsle.Game.Art;

/// <summary>
/// What a boss is made of. All parts are modelled together, upright and facing -z, with the feet on the origin; the rig then
/// tips the figure back so that its face meets the camera. Keep this in a static field.
/// </summary>
public sealed record BossParts
{
    /// <summary>
    /// What it stands on, made with <see cref="Landscape.Batch"/> round the middle of its place. It never moves.
    /// </summary>
    public Mesh? Base { get; init; }

    /// <summary>Where the feet stand, upright, from the middle of the place.</summary>
    public Vector3 Feet { get; init; }

    /// <summary>How many degrees the figure is tipped back.</summary>
    public float Lean { get; init; } = 30;

    /// <summary>How high the figure is: where the lightning strikes.</summary>
    public required float Height { get; init; }

    public required BossPart Body { get; init; }

    /// <summary>It carries the eyes and the jaw. Without one the body does.</summary>
    public BossPart? Head { get; init; }

    public BossPart? Jaw { get; init; }

    /// <summary>The arm or wing on the side of +x; the other is its mirror image.</summary>
    public BossPart? Arm { get; init; }

    public required BossEyes Eyes { get; init; }
}

/// <summary>One moving part of a boss, modelled in its place on the figure, and the point about which it turns.</summary>
public sealed class BossPart(Func<Shape> recipe, Vector3 pivot = default)
{
    public Mesh Mesh { get; } = Shape.Model(recipe);

    public Vector3 Pivot => pivot;

    /// <summary>Its mirror image across x = 0.</summary>
    public BossPart Twin => field ??= new(() => Shape.From(Mesh.Data).Scale(-1, 1, 1), pivot with { X = -pivot.X });
}
