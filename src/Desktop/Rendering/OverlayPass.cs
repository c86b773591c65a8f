namespace SnakeIsle.Desktop.Rendering;

/// <summary>Draws the interface's quads in order, with neighbours that share a texture in one go.</summary>
internal sealed class OverlayPass(Gpu gpu) : IDisposable
{
    /// <summary>A picture shown at less than this share of its size is read from mipmaps.</summary>
    private const float Shrunk = 0.7f;

    private static readonly Texture White = new(new Pixels(1, 1, [255, 255, 255, 255]));

    private readonly Quads quads = new(gpu.Gl);

    public void Draw(IReadOnlyList<OverlayQuad> overlay, RenderTarget frame)
    {
        quads.Clear();
        for (var i = 0; i < overlay.Count; i++)
        {
            var quad = overlay[i];
            var place = Matrix3x2.CreateScale(quad.Fill, 1) * Snapped(quad.Matrix, TextureOf(quad).Size);
            quads.Add(place * Matrix3x2.CreateScale(Vector2.One / frame.Size), new(quad.Fill, 0, 0, -1, 0, 1), quad.Tint);
        }

        frame.Use();
        gpu.Gl.Set(Mix.Over);
        gpu.Shaders.ForQuads("overlay").Use();
        for (int first = 0, i = 0; i < overlay.Count; i++)
        {
            var texture = TextureOf(overlay[i]);
            texture.Bind(overlay[i].Matrix.X.Length() < texture.Size.X * Shrunk);
            if (i + 1 < overlay.Count && overlay[i + 1].Texture == overlay[i].Texture)
                continue;

            quads.Draw(first, i + 1 - first);
            first = i + 1;
        }
    }

    public void Dispose() => quads.Dispose();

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
