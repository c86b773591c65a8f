using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The still things as one light sees them, blurred. It lies in the world and reaches well past the view, so it outlasts
/// the camera's moves.
/// </summary>
internal sealed class StillLightMap(Gpu gpu, StillLightMap.Recipe recipe) : IDisposable
{
    /// <summary>The sun's map, which gives the soft shadows.</summary>
    public static readonly Recipe Sun =
        new(TextureSlot.SunMap, InternalFormat.RG32f, ShaderSwitches.Variance, MostTexels: 1_000_000, Warp: 0.6f, Blurs: 1);

    /// <summary>The map from straight above, which darkens nooks and the ground round what stands on it.</summary>
    public static readonly Recipe Sky =
        new(TextureSlot.SkyMap, InternalFormat.Rgba32f, ShaderSwitches.None, MostTexels: 250_000, Warp: 1.8f, Blurs: 2);

    private const float Margin = 1;
    private const float LongestSide = 4096;

    /// <summary>The largest exponent whose square a float still holds with room to spare.</summary>
    private const float GreatestWarp = 30;

    /// <summary>How far the map reaches past the view, in sizes of the view.</summary>
    private const float Reach = 0.6f;

    /// <summary>A blurrier map than its recipe asks for is made anew when it is this many times as large as the view.</summary>
    private const float TooWide = 3;

    private readonly RenderTarget map = new(gpu.Gl, recipe.Format);
    private LightSpace space;
    private Bounds everything, region;
    private bool isCoarse;

    /// <summary>From the world to the map's texture coordinates, with the exponent of the warped depth in z.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>The depth of the lowest still thing.</summary>
    public float Floor => everything.Max.Z - Margin;

    /// <summary>The depths of the still things over the ground, once <see cref="MeasureDepths"/> has taken them.</summary>
    public StillDepths Depths { get; } = new();

    /// <summary>Takes the depths of the parts that the map was last drawn with.</summary>
    public void MeasureDepths(List<Part> parts) => Depths.Measure(parts, space.FromWorld, everything);

    /// <summary>Whether it serves for a view. While the camera moves, one that covers the view is good enough.</summary>
    public bool Serves(in Matrix4x4 clipToWorld, bool cameraMoves)
    {
        var needed = space.Seen(clipToWorld, everything).Within(everything);
        var isFineEnough = cameraMoves || !isCoarse || region.Size.Length() < TooWide * needed.Size.Length();
        return needed.IsEmpty || (needed.Within(region) == needed && isFineEnough);
    }

    /// <summary>Draws the map, and leaves it in use.</summary>
    public void Draw(List<Part> parts, LightSpace light, in Matrix4x4 clipToWorld, float finestTexel)
    {
        space = light;
        Fit(parts, clipToWorld, finestTexel);
        var warp = MathF.Min(recipe.Warp * region.Size.Z / 2, GreatestWarp);
        ToClip = space.FromWorld * ClipSpace.Filling(region);
        FromWorld = ToClip * (Matrix4x4.CreateScale(0.5f, 0.5f, warp) with { Translation = new(0.5f, 0.5f, 0) });

        using var spare = new RenderTarget(gpu.Gl, recipe.Format, hasDepth: true);
        spare.Resize(map.Size);
        var farthest = MathF.Exp(warp * (1 - 2 * Margin / region.Size.Z));
        spare.Clear(new(farthest, recipe.Switches == ShaderSwitches.Variance ? farthest * farthest : 0, 0, 0));
        DrawDepths(parts, new("still_caster", ToClip, recipe.Switches) { Parameters = new(warp), InBatches = true });
        spare.CopyTo(map.Framebuffer);
        for (var blur = 0; blur < recipe.Blurs; blur++)
            gpu.Blur(map, spare, gpu.Whole, 1);
        map.BindColor(recipe.Slot);
    }

    public void Dispose() => map.Dispose();

    private void Fit(List<Part> parts, in Matrix4x4 clipToWorld, float finestTexel)
    {
        everything = (parts.Count == 0 ? ClipSpace.Whole : space.Around(parts)).Expanded(Margin);
        var seen = space.Seen(clipToWorld, everything).Within(everything);
        region = seen.IsEmpty ? everything : seen.Expanded(Reach * MathF.Max(seen.Size.X, seen.Size.Y)).Within(everything);
        var size = region.Size.AsVector2();
        var texel = MathF.Sqrt(size.X * size.Y / recipe.MostTexels);
        isCoarse = texel > finestTexel;
        map.Resize(Vector2.Min(size / MathF.Max(texel, finestTexel), new(LongestSide)));
    }

    private void DrawDepths(List<Part> parts, in Pass pass)
    {
        gpu.Gl.Set(Mix.Replace, DepthUse.TestAndWrite);
        foreach (var part in parts)
        {
            // The blur needs the depth of whatever catches a shadow. So what casts none is drawn too, behind all that
            // does and with the lowest winning: then it is never above anything.
            gpu.Gl.DepthRange(part.Material.CastsShadow ? 0 : 1, 0.5);
            gpu.Draw(part, pass);
        }

        gpu.Gl.DepthRange(0, 1.0);
    }

    /// <summary>
    /// What sets one map apart. The warp, per unit of depth, makes near occluders count for more than far ones.
    /// </summary>
    internal sealed record Recipe(
        TextureSlot Slot, InternalFormat Format, ShaderSwitches Switches, int MostTexels, float Warp, int Blurs);
}
