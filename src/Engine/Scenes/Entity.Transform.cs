namespace SnakeIsle.Engine;

public partial class Entity
{
    private Matrix4x4 worldMatrix;
    private bool worldMatrixKnown;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The direction of its own +z in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The matrix from its own space to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixKnown)
            {
                var local = Maths.Transform(LocalPosition + Origin, LocalRotation, LocalScale);
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                worldMatrixKnown = true;
            }

            return worldMatrix;
        }
    }

    /// <summary>Changes whenever the world matrix does, so that what depends on it can be kept until then.</summary>
    public int Placement { get; private set; }

    /// <summary>The point of the parent's space that the local position counts from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    /// <summary>A point of its own space, in the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A point of the world, in its own space.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private protected void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Moved();
    }

    private void Moved()
    {
        Placement++;
        if (!worldMatrixKnown)
            return;

        worldMatrixKnown = false;
        foreach (var child in children)
            child.Moved();
    }
}
