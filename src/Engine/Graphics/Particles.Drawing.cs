/*
 * Rebuilds the cloud's mesh when it is drawn, working out each living particle from its birth
 * values, its age and the emitter's settings. OnDraw passes each one to AddPicture, which gets its
 * centre from Whereabouts and its fading factors from OverLife. Both work in world space, and the
 * inverse of the entity's matrix then brings the results into mesh space.
 */
using System.Runtime.InteropServices;

namespace SnakeIsle.Engine;

public sealed partial class Particles
{
    /// <summary>Each axis wanders at a pace of its own, so that the path never closes.</summary>
    private static readonly Vector3 FlutterPace = new Vector3(1, 0.77f, 0.59f) * MathF.Tau;

    /// <inheritdoc/>
    public override void OnDraw(Camera camera)
    {
        // With none alive but old vertices left, it goes on once more, to empty the mesh.
        if (Mesh is null || (Count == 0 && Mesh.Data.Vertices.Count == 0))
            return;

        Mesh.Data.Clear();
        if (Matrix4x4.Invert(Entity.WorldMatrix, out var toLocal))
        {
            foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
                AddPicture(Mesh.Data, particle, camera.Entity.WorldMatrix, toLocal);
        }

        Mesh.Changed();
    }

    private static T OverLife<T>(T[] values, float lived, Func<T, T, float, T> mix)
    {
        // With [1, 1, 1, 0] and lived 5/6, place is 2.5, halfway from 1 to 0. At lived 1 the next
        // index is capped at the last.
        var place = lived * (values.Length - 1);
        return mix(values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    }

    private void AddPicture(MeshData mesh, in Particle particle, in Matrix4x4 eye, in Matrix4x4 toLocal)
    {
        var age = (float)(clock - particle.Born);
        var lived = Maths.Clamp01(age / particle.Life);
        var space = FollowsEntity ? Entity.WorldMatrix : particle.Birthplace;
        var size = particle.Size * OverLife(SizeOverLife, lived, float.Lerp) * space.X.Length();
        var color = particle.Color * OverLife(ColorOverLife, lived, Color.Lerp);

        var plane = Flat ? space : eye;
        // Normalised, because size already carries the scale of the space's X axis.
        var (x, y) = (plane.X.AsVector3().Normalized() * size, plane.Y.AsVector3().Normalized() * size);
        var (sin, cos) = MathF.SinCos(particle.Angle + particle.Spin * age);
        mesh.AddPicture(
            Vector3.Transform(Whereabouts(particle, age, space), toLocal),
            Vector3.TransformNormal((x * cos + y * sin) * MathF.Cos(particle.Tumble * age), toLocal),
            Vector3.TransformNormal(y * cos - x * sin, toLocal),
            color.WithAlpha(color.A * OverLife(AlphaOverLife, lived, float.Lerp)));
    }

    private Vector3 Whereabouts(in Particle particle, float age, in Matrix4x4 space)
    {
        var coasted = Drag > 0 ? Maths.Approach(Drag, age) / Drag : age;
        // Without drag this is the usual half of age squared, and nothing is divided by zero.
        var fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        var swirl = Quaternion.CreateFromAxisAngle(Direction.Normalized(), particle.Swirl * age);
        // Subtracting the sine at birth makes the wander start from zero.
        var wander = Vector3.Sin(particle.Phase + FlutterPace * (FlutterRate * age)) - Vector3.Sin(particle.Phase);
        var local = Vector3.Transform(particle.Start + particle.Velocity * coasted, swirl) + wander * Flutter;
        // Gravity is added after the transform, so the entity's rotation and scale don't touch it.
        return Vector3.Transform(local, space) + Gravity * fallen;
    }
}
