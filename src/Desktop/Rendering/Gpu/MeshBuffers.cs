/*
 * Keeps one vertex array with a vertex and an index buffer, whose layout is described once on
 * construction. Upload replaces the contents of both buffers, and Draw then needs only the vertex
 * array and a range of indices. Upload has to come before the first Draw that has anything to
 * draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>Vertices and triangles in the graphics driver's memory.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    /// <summary>
    /// Position, normal, texture coordinate, colour, and gloss with glow, as <see cref="Vertex"/> lays them out.
    /// </summary>
    private static readonly (int Count, bool IsBytes)[] Attributes = [(3, false), (3, false), (2, false), (4, true), (2, true)];

    private readonly GL gl;
    private readonly uint layout, vertices, indices;

    public MeshBuffers(GL gl)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        var (location, offset) = (0u, 0);
        foreach (var (count, isBytes) in Attributes)
        {
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, isBytes, (uint)sizeof(Vertex), (void*)offset);
            // The offsets come to 0, 12, 24, 32 and 36 bytes, so the order and sizes in Attributes
            // must match the fields of Vertex.
            offset += count * (isBytes ? 1 : sizeof(float));
        }
    }

    public void Upload(MeshData data, bool changesOften)
    {
        var usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        // The index buffer's binding belongs to the vertex array, so that is bound first, or the
        // indices could go to another mesh's buffer.
        Bind();
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.VertexSpan, usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(data.Indices), usage);
    }

    /// <summary>Draws a stretch of the indices.</summary>
    public void Draw(int start, int count)
    {
        if (count == 0)
            return;

        gl.BindVertexArray(layout);
        // The offset is in bytes: a start of 6 gives 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
    }
}
