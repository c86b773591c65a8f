using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// What all passes share: the context, the shaders, the copies of the assets, drawing with quads, and when a software
/// driver is handed what it has been given.
/// </summary>
internal sealed class Gpu(GL gl) : IDisposable
{
    /// <summary>The indices of a batch, for <see cref="Pass.InBatches"/>: 10,000 triangles.</summary>
    public const int BatchIndices = 30_000;

    /// <summary>
    /// A software driver makes room for each batch it is handed while the last are still being drawn, and keeps that
    /// room for good, so the game waits for the oldest batch before it hands over more than this many.
    /// </summary>
    private const int BatchesInFlight = 2;

    private readonly Queue<nint> handed = [];
    private int unhandedIndices;

    public GL Gl => gl;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; } =
        new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(gl.GetStringS(StringName.Renderer).Contains);

    public Shaders Shaders { get; } = new(gl);

    public Copies<Mesh, GpuMesh> Meshes { get; } = new(_ => new(gl));

    public Copies<Engine.Texture, GpuTexture> Textures { get; } = new(texture => new(gl, texture));

    /// <summary>The one quad that covers a target.</summary>
    public Quads Whole { get; } = new Quads(gl).Add(Vector2.Zero, Vector2.One);

    /// <summary>Runs a fragment shader over parts of the target in use.</summary>
    public void Fill(Quads where, string shader, Mix mix, DepthUse depth = DepthUse.Ignore, Vector2 parameters = default)
    {
        gl.Set(mix, depth);
        Shaders.ForQuads(shader).Use(parameters);
        where.Draw();
    }

    /// <summary>
    /// Blurs parts of a target by way of a spare one of its size. A step of 1 spreads a point by about two texels, or
    /// twice as far if it is wide; a wide blur costs a software driver less than two narrow ones, which wait for each other.
    /// </summary>
    public void Blur(RenderTarget target, RenderTarget spare, Quads where, float step, bool isWide = false)
    {
        Pass(target, spare, Vector2.UnitX);
        Pass(spare, target, Vector2.UnitY);

        void Pass(RenderTarget from, RenderTarget to, Vector2 direction)
        {
            to.Clear();
            from.BindColor();
            Fill(where, isWide ? "wide_blur" : "blur", Mix.Replace, parameters: direction * step / target.Size);
        }
    }

    /// <summary>
    /// Blurs parts of a picture into another of its size, by way of a spare one, leaving the rest of both as it was. The
    /// spare keeps the first pass, which the second reads round those parts: it must be up to date there already.
    /// </summary>
    public void Blur(RenderTarget from, RenderTarget spare, RenderTarget to, Quads where)
    {
        Pass(from, spare, Vector2.UnitX);
        Pass(spare, to, Vector2.UnitY);

        void Pass(RenderTarget source, RenderTarget target, Vector2 direction)
        {
            target.Use();
            source.BindColor();
            Fill(where, "blur", Mix.Replace, parameters: direction / target.Size);
        }
    }

    /// <summary>Draws a stretch of a mesh's indices, and in batches hands the driver what it has been given once it is enough.</summary>
    public void Draw(MeshBuffers buffers, int start, int count, bool inBatches)
    {
        buffers.Draw(start, count);
        unhandedIndices += count;
        if (!inBatches || !IsSoftware || unhandedIndices < BatchIndices)
            return;

        Hand();
        handed.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        if (handed.Count > BatchesInFlight)
            Forget(handed.Dequeue(), wait: true);
    }

    /// <summary>Has the driver start drawing what it has been given so far, while the game's thread goes on.</summary>
    public void Hand()
    {
        gl.Flush();
        unhandedIndices = 0;
    }

    /// <summary>Frees the meshes and textures that have not been asked for in so many frames, or in this one and let go of.</summary>
    public void Sweep(int frames, bool freesLetGo = false)
    {
        Meshes.Sweep(frames, freesLetGo);
        Textures.Sweep(frames, freesLetGo);
    }

    /// <summary>A software driver's scratch targets come from the C heap, which would keep them for good.</summary>
    public void ReturnFreedMemory()
    {
        if (!IsSoftware)
            return;

        gl.Finish();
        CHeap.Trim();
    }

    /// <summary>Stops counting the batches handed over so far: the frame is at an end, and its batches are drawn in turn.</summary>
    public void ForgetBatches()
    {
        while (handed.TryDequeue(out var batch))
            Forget(batch, wait: false);
    }

    private void Forget(nint batch, bool wait)
    {
        if (wait)
            gl.ClientWaitSync(batch, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(batch);
    }

    public void Dispose()
    {
        ForgetBatches();
        Shaders.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
        Whole.Dispose();
    }
}
