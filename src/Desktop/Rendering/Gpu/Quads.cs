using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>A batch of flat quads, given in shares of the target from its bottom left.</summary>
internal sealed class Quads(GL gl) : IDisposable
{
    private const int IndicesEach = 6;

    private readonly MeshData data = new();
    private readonly MeshBuffers buffers = new(gl);
    private bool uploaded;

    public int Count => data.Indices.Count / IndicesEach;

    public Quads Clear()
    {
        data.Clear();
        return this;
    }

    /// <summary>Adds the unit square, placed on the target by one matrix and on the texture by another.</summary>
    public Quads Add(Matrix3x2 place, Matrix3x2 texture, Color color)
    {
        var first = data.Vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var clip = Vector2.Transform(corner, place) * 2 - Vector2.One;
            data.Vertices.Add(new(new(clip, 0), uv: Vector2.Transform(corner, texture)) { Color = color });
        }

        data.AddQuad(first, first + 1, first + 2, first + 3);
        uploaded = false;
        return this;
    }

    /// <summary>Adds a rectangle that reads the same part of a texture as it covers of the target.</summary>
    public Quads Add(Vector2 min, Vector2 max)
    {
        var place = Matrix3x2.CreateScale(max - min) with { Translation = min };
        return Add(place, place, Color.White);
    }

    public void Draw() => Draw(0, Count);

    public void Draw(int first, int count)
    {
        if (!uploaded)
            buffers.Upload(data, changesOften: true);
        uploaded = true;
        gl.Disable(EnableCap.CullFace);
        buffers.Draw(first * IndicesEach, count * IndicesEach);
    }

    public void Dispose() => buffers.Dispose();
}
