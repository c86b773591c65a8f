using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>Draws the interface's quads in order, with neighbours that share a texture in one go.</summary>
internal sealed class OverlayPass(Gpu gpu) : IDisposable
{
    /// <summary>A picture shown at less than this share of its size is read from mipmaps.</summary>
    private const float Shrunk = 0.7f;

    private static readonly Engine.Texture White = new(new Pixels(1, 1, [255, 255, 255, 255]));

    private readonly Quads quads = new(gpu.Gl);

    private readonly List<Vector4> boxes = [];

    /// <summary>Draws over the whole frame, or only within some rectangles of it, in pixels, that do not overlap.</summary>
    public void Draw(IReadOnlyList<OverlayQuad> overlay, RenderTarget frame, List<(Vector2 Min, Vector2 Max)>? within = null)
    {
        frame.Use();
        Draw(overlay, frame.Size, within);
    }

    /// <summary>Draws straight into a framebuffer of a size, such as the window's.</summary>
    public void Draw(IReadOnlyList<OverlayQuad> overlay, Vector2 size, uint framebuffer)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        Draw(overlay, size, within: null);
    }

    private void Draw(IReadOnlyList<OverlayQuad> overlay, Vector2 size, List<(Vector2 Min, Vector2 Max)>? within)
    {
        quads.Clear();
        boxes.Clear();
        for (var i = 0; i < overlay.Count; i++)
        {
            var quad = overlay[i];
            var place = Matrix3x2.CreateScale(quad.Fill, 1) * Snapped(quad.Matrix, TextureOf(quad).Size);
            quads.Add(place * Matrix3x2.CreateScale(Vector2.One / size), new(quad.Fill, 0, 0, -1, 0, 1), quad.Tint);
            boxes.Add(BoxOf(place));
        }

        gpu.Gl.Set(Mix.Over);
        gpu.Shaders.ForQuads("overlay").Use();
        if (within is null)
        {
            DrawWithin(overlay, new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue));
            return;
        }

        // A widget that stayed as it was lies over the frame already: drawn over itself, what it lets through would darken.
        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var (min, max) in within)
        {
            gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            DrawWithin(overlay, new(min, max.X, max.Y));
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => quads.Dispose();

    /// <summary>Where a quad lies in pixels: left, bottom, right and top.</summary>
    private static Vector4 BoxOf(in Matrix3x2 place)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            (min, max) = (Vector2.Min(min, Vector2.Transform(corner, place)), Vector2.Max(max, Vector2.Transform(corner, place)));
        return new(min, max.X, max.Y);
    }

    /// <summary>Draws the quads that meet a box, with neighbours that share a texture in one go.</summary>
    private void DrawWithin(IReadOnlyList<OverlayQuad> overlay, Vector4 box)
    {
        for (int first = 0, i = 0; i < overlay.Count; i++)
        {
            if (!Meets(i))
            {
                first = i + 1;
                continue;
            }

            var texture = TextureOf(overlay[i]);
            texture.Bind(overlay[i].Matrix.X.Length() < texture.Size.X * Shrunk);
            if (i + 1 < overlay.Count && overlay[i + 1].Texture == overlay[i].Texture && Meets(i + 1))
                continue;

            quads.Draw(first, i + 1 - first);
            first = i + 1;
        }

        bool Meets(int quad) => boxes[quad].X < box.Z && boxes[quad].Z > box.X && boxes[quad].Y < box.W && boxes[quad].W > box.Y;
    }

    /// <summary>
    /// Lays a picture that is shown upright at about its own size exactly on the pixels, so that it stays sharp.
    /// </summary>
    private static Matrix3x2 Snapped(Matrix3x2 matrix, Vector2 size)
    {
        var excess = new Vector2(matrix.M11, matrix.M22) - size;
        return matrix.M12 == 0 && matrix.M21 == 0 && Vector2.LessThanAll(Vector2.Abs(excess), Vector2.One)
            ? Matrix3x2.CreateScale(size) with { Translation = Vector2.Round(matrix.Translation + excess / 2) }
            : matrix;
    }

    private GpuTexture TextureOf(in OverlayQuad quad) => gpu.Textures[quad.Texture ?? White];
}
