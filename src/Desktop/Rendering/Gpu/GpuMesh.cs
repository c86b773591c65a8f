using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>The renderer's copy of a mesh.</summary>
internal sealed class GpuMesh(GL gl) : IDisposable
{
    private int? version;

    public MeshBuffers Buffers { get; } = new(gl);

    public MeshChunks Chunks { get; } = new();

    /// <summary>Uploads the mesh if it has changed.</summary>
    public GpuMesh Following(Mesh mesh)
    {
        if (version == mesh.Version)
            return this;

        Buffers.Upload(mesh.Data, changesOften: version is not null);
        Chunks.Cut(mesh.Data);
        version = mesh.Version;
        return this;
    }

    public void Dispose() => Buffers.Dispose();
}
