/*
 * Packs four matrices and ten vectors into one run of Vector4s and sends it to a uniform buffer at
 * binding 0. StillLight.Draw sets the two still matrices that Upload reads, so it must run first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>What every shader knows of the camera and the light: the block in common.glsl.</summary>
internal sealed class SceneUniforms(GL gl) : IDisposable
{
    /// <summary>How far light wraps round a shape, as in surface.frag.</summary>
    private const float Wrap = 0.25f;

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<Vector4> block = [];

    public void Upload(Scene scene, in Matrix4x4 clipToWorld, StillLight still, LiveShadows live)
    {
        var (light, camera) = (scene.Lighting, scene.Camera);
        var toSun = -light.SunDirection.Normalized();
        ReadOnlySpan<Matrix4x4> matrices = [clipToWorld, still.Sun.FromWorld, still.Sky.FromWorld, live.FromWorld];
        block.Clear();
        // Each matrix becomes four Vector4s, which keep to a uniform block's 16-byte steps without
        // padding.
        block.AddRange(MemoryMarshal.Cast<Matrix4x4, Vector4>(matrices));
        // The order must match the shader's block. The first w is 1 for a position, 0 for an
        // orthographic camera's direction. The third is 1 with the sun overhead and 0.25 / 1.25 =
        // 0.2 at the horizon, its floor.
        ReadOnlySpan<Vector4> vectors =
        [
            camera.OrthographicSize is null ? new(camera.Entity.Position, 1) : new(-camera.Entity.Forward, 0),
            new(light.Up, 0),
            new(toSun, MathF.Max(0.2f, (Vector3.Dot(toSun, light.Up) + Wrap) / (1 + Wrap))),
            Linear(light.Sun), Linear(light.Sky), Linear(light.Bounce), Linear(light.Rim), Linear(light.Haze),
            new(light.HazeRange.Start, 1 / (light.HazeRange.End - light.HazeRange.Start), 0, 0),
            new(live.Height),
        ];
        block.AddRange(vectors);

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, CollectionsMarshal.AsSpan(block), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    /// <summary>
    /// Squaring approximates gamma decoding, so 0.5 becomes 0.25; alpha is put back unsquared.
    /// </summary>
    private static Vector4 Linear(Color color) => (color * color).WithAlpha(color.A).ToVector();
}
