using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>What all passes share: the context, the shaders, the copies of the assets, and drawing with quads.</summary>
internal sealed class Gpu(GL gl) : IDisposable
{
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

    public void Dispose()
    {
        Shaders.Dispose();
        Meshes.Dispose();
        Textures.Dispose();
        Whole.Dispose();
    }
}
