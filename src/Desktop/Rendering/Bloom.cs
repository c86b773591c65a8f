using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The soft halo round what glows: the glowing triangles are drawn again, small, then blurred and laid over the picture.
/// </summary>
internal sealed class Bloom(Gpu gpu) : IDisposable
{
    private const float Rows = 144;

    /// <summary>How many of its own texels the blurs spread the light.</summary>
    private const float Spread = 9;

    /// <summary>The side of the tiles that the halos are blurred and laid over the picture in, in texels of their own.</summary>
    private const int TileSide = 4;

    private readonly RenderTarget glow = new(gpu.Gl), spare = new(gpu.Gl);
    private readonly Tiles tiles = new(gpu, TileSide);

    /// <summary>
    /// How far, in pixels of a picture of a height, a halo may shine past what glows: the blur's spread, and the tile
    /// that it is rounded out to, read smoothly.
    /// </summary>
    public static float Reach(float pictureHeight) => (Spread + TileSide + 1) * pictureHeight / Rows;

    /// <summary>Draws the halos of the parts that show in a picture, and says where they lie.</summary>
    public Quads Gather(List<Part> glowing, in Matrix4x4 toClip, RenderTarget picture)
    {
        glow.Resize(picture.Size * Rows / picture.Height);
        spare.Resize(glow.Size);
        var pass = new Pass("glow", toClip) { GlowOnly = true, Parameters = Vector2.One / glow.Size };
        tiles.Clear(glow.Size);
        tiles.Mark(glowing, pass, Spread);
        var halos = tiles.ToQuads();
        if (halos.Count == 0)
            return halos;

        glow.Clear();
        picture.BindDepth();
        gpu.Gl.Set(Mix.Highest);
        foreach (var part in glowing)
            gpu.Draw(part, pass);
        gpu.Blur(glow, spare, halos, 1, isWide: true);
        return halos;
    }

    /// <summary>Lays the halos that were gathered over the picture, or over some rectangles of it, in pixels.</summary>
    public void Shine(Quads halos, RenderTarget picture, List<(Vector2 Min, Vector2 Max)>? within = null)
    {
        picture.Use();
        glow.BindColor();
        if (within is null)
        {
            gpu.Fill(halos, "halo", Mix.Screen);
            return;
        }

        var gl = gpu.Gl;
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (min, max) in within)
        {
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gpu.Fill(halos, "halo", Mix.Screen);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Marks where the halos gathered last lie, on tiles of the picture that they were gathered for.</summary>
    public void MarkHalos(Tiles screen) => tiles.MarkOnto(screen);

    public void Dispose()
    {
        glow.Dispose();
        spare.Dispose();
        tiles.Dispose();
    }
}
