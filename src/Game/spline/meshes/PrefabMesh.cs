namespace SnakeIsle.Game.Spline;

/// <summary>Whether copies bend with the curve or only stand on it.</summary>
public enum DeformationType
{
    Deformation,
    Alignement,
}

/// <summary>At which ends of a branch an overlong row is squashed; at the others it runs straight on.</summary>
public enum MeshTrim
{
    None,

    /// <summary>The row runs on before the start, and is squashed at the end.</summary>
    Left,

    /// <summary>The row is squashed at the start, and runs on past the end.</summary>
    Right,
    Both,
}

/// <summary>The axis that a template's +z is first turned to.</summary>
public enum Axes
{
    X,
    Y,
    Z,
}

/// <summary>What a mirrored twin flips: its x for Y, its y for Z, and otherwise its z.</summary>
public enum MirrorAxes
{
    none,
    X,
    Y,
    Z,
}

/// <summary>A template mesh that is repeated along a branch.</summary>
/// <remarks>
/// <para>
/// The copies are laid in a straight row whose +z becomes the direction of the path and whose +y its normal. Each is turned
/// by <see cref="Rotation"/>, and then so that +z points along <see cref="_Axis"/>.
/// </para>
/// <para>
/// The snake's path has the normal +z and its entries the axis Y. The body's rotation (0, 90, 0) and the tail's
/// (-180, -90, 180) are the same turn, and the head's follower, with (180, 90, 0), comes out alike. For all three models:
/// <b>-y is forward, toward the nose; +x is the back (world -z); +z is the snake's left.</b> A segment of length L reaches
/// from y = 0 at its rear to y = -L at its front. The tail joins the body at y = -L, and its tip lies at y = 0 or beyond.
/// </para>
/// </remarks>
public sealed partial class PrefabMesh
{
    /// <summary>The entity whose view holds the mesh. Its own placement does not count.</summary>
    public Entity? Prefab;

    public Material? Material;

    /// <summary>It takes a slot in the output's list of materials.</summary>
    public bool UniqueMat = true;

    /// <summary>Its slot in that list: its own, or the one that it shares.</summary>
    public int _mat;

    /// <summary>An invisible entry keeps its sub-mesh, empty.</summary>
    public bool Visible = true;

    /// <summary>The number of copies. A bent row has at most one more than fits on the branch.</summary>
    public int Tiling = 3;

    public float Spacing = 1;

    /// <summary>How far along the branch the row starts.</summary>
    public float Placement;

    public DeformationType _DeformationType = DeformationType.Alignement;
    public MeshTrim _MeshTrim = MeshTrim.Both;
    public Axes _Axis = Axes.Y;

    // Each copy is moved and turned in its own axes. A random setting lies between the plain value and its R twin.
    public Vector3 Offset, ROffset;
    public Vector3 Rotation, RRotation;
    public Vector3 Scale = Vector3.One, RScale = Vector3.One;
    public float UniformScale = 1, RUniformScale = 1;
    public bool Uniform;
    public bool RandomOffset, RandomRotation, RandomScale, RandomSpacing;

    /// <summary>Copies keep only their heading, and are then turned by <see cref="LockRotation"/>.</summary>
    public bool LockRot;

    public Vector3 LockRotation;

    /// <summary>Every copy has a mirrored twin; the two are shifted apart by <see cref="MirrorOffset"/> each.</summary>
    public bool Mirror;

    public MirrorAxes _MirrorAxis;
    public float MirrorOffset;

    /// <summary>For each copy, the draws for its rotation (x), scale (y) and spacing (z). They outlive a rebuild.</summary>
    public List<Vector3> RandomWeights { get; } = [];

    public List<Vector3> OffsetRandomWeights { get; } = [];

    private Mesh Template =>
        Prefab?.Get<MeshView>()?.Mesh ?? throw new InvalidOperationException($"The Prefab \"{Prefab?.Name}\" has no mesh.");

    internal void Validate()
    {
        if (!Visible)
            return;

        _ = Template;
        if (!(Spacing > 0))
            throw new InvalidOperationException($"The Spacing of \"{Prefab?.Name}\" must be positive, not {Spacing}.");
    }
}
