using System.Runtime.InteropServices;

namespace SnakeIsle.Engine;

/// <summary>One corner of a mesh, laid out as the renderer uploads it. Colour and finish are by vertex, so a whole model is one draw.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The texture coordinate; (0, 0) is the picture's top left.</summary>
    public Vector2 Uv;

    private byte red, green, blue, alpha, gloss, glow;

    public Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default) =>
        (Position, Normal, Uv, Color) = (position, normal, uv, Color.White);

    public Color Color
    {
        readonly get => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);
        set => (red, green, blue, alpha) = (Pack(value.R), Pack(value.G), Pack(value.B), Pack(value.A));
    }

    /// <summary>From 0, matt, to 1, a sharp bright glint.</summary>
    public float Gloss
    {
        readonly get => gloss / 255f;
        set => gloss = Pack(value);
    }

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour.</summary>
    public float Glow
    {
        readonly get => glow / 255f;
        set => glow = Pack(value);
    }

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
