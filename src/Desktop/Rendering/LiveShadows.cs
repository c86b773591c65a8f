namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The shadows of what moves: a small blurred map of where the sun is hidden and from what height, drawn every frame.
/// </summary>
internal sealed class LiveShadows(Gpu gpu) : IDisposable
{
    private const int Side = 640, Border = 5;
    private const float FinestTexel = 0.06f;

    /// <summary>The texel grows in steps of this ratio and the map moves by whole texels, so that shadows do not crawl.</summary>
    private const float TexelStep = 1.2f;

    /// <summary>How much room, in units of height, a depth span that is kept leaves above and below the casters.</summary>
    private const float SpanRoom = 0.5f;

    /// <summary>How far below the ground a shadow is still looked for.</summary>
    private const float DeepestFall = 2.5f;

    private readonly RenderTarget map = new(gpu.Gl), spare = new(gpu.Gl);
    private readonly Tiles mapTiles = new(gpu, 16), screenTiles = new(gpu, 16);
    private LightSpace space;
    private float texel, floor;
    private (float Top, float Bottom) span;

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>The units of height that the map's depth spans.</summary>
    public float Height { get; private set; }

    /// <summary>Draws where the casters hide the sun. <see cref="BlurMap"/> finishes the map.</summary>
    public void DrawMap(List<Part> casters, Lighting lighting, in Matrix4x4 clipToWorld, float stillFloor)
    {
        (space, floor) = (new(lighting.SunDirection, lighting.Up), MathF.Min(stillFloor, DeepestFall));
        var region = Fit(casters, clipToWorld);
        var pass = new Pass("live_caster", space.FromWorld * ClipSpace.Filling(region));
        (FromWorld, Height) = (pass.ToClip * ClipSpace.ToTexture, region.Size.Z);

        map.Resize(new(Side));
        spare.Resize(new(Side));
        map.Clear();
        gpu.Gl.Set(Mix.Highest);
        foreach (var part in casters)
            gpu.Draw(part, pass);

        // A software driver starts on the map now, while the game's thread goes on to other work until the blur.
        gpu.Hand();
        mapTiles.Clear(map.Size);
        mapTiles.Mark(casters, pass, Border);
    }

    /// <summary>Softens the map that <see cref="DrawMap"/> drew, and has the surfaces read it.</summary>
    public void BlurMap()
    {
        gpu.Blur(map, spare, mapTiles.ToQuads(), 1);
        map.BindColor(TextureSlot.LiveMap);
    }

    /// <summary>The size of the map's texel and the height that its depth spans: a frame shades otherwise when they change.</summary>
    public (float Texel, float Height) Shape => (texel, Height);

    /// <summary>Finds where on the screen the casters' shadows may fall, as deep as the still things lie under them.</summary>
    public Tiles Reach(List<Part> casters, in Matrix4x4 toClip, StillDepths depths, Vector2 screen)
    {
        screenTiles.Clear(screen);
        foreach (var part in casters)
            Reach(part, toClip, depths, fromCaster: false, box => screenTiles.Mark(box, 0));
        return screenTiles;
    }

    /// <summary>
    /// Finds where on the screen a caster's shadow may fall: on the still things under it, and on anything live that
    /// lies between it and them.
    /// </summary>
    public void ReachOf(in Part caster, in Matrix4x4 toClip, StillDepths depths, List<(Bounds Clip, float Margin)> boxes) =>
        Reach(caster, toClip, depths, fromCaster: true, box => boxes.Add((box, 0)));

    /// <summary>Darkens a frame that shows the still picture where <see cref="Reach(List{Part}, in Matrix4x4, StillDepths, Vector2)"/> found that the shadows fall.</summary>
    public void Cast(RenderTarget still, RenderTarget frame)
    {
        frame.Use();
        still.BindColor();
        still.BindDepth();
        gpu.Fill(screenTiles.ToQuads(), "live_shadow", Mix.Multiply);
    }

    private void Reach(in Part caster, in Matrix4x4 toClip, StillDepths depths, bool fromCaster, Action<Bounds> found)
    {
        Matrix4x4.Invert(space.FromWorld, out var toWorld);
        var (lightToClip, toLight) = (toWorld * toClip, caster.Model.World * space.FromWorld);
        foreach (ref readonly var chunk in caster.Chunks)
        {
            // The shadow falls on what lies below the thing, and nowhere else.
            var box = chunk.Bounds.Transformed(toLight).Expanded(Border * texel);
            var (top, bottom) = depths.Under(box) ?? (box.Min.Z, floor);
            (top, bottom) = (fromCaster ? box.Min.Z : MathF.Max(top, box.Min.Z), MathF.Min(bottom, floor));
            var reach = new Bounds(box.Min with { Z = top }, box.Max with { Z = bottom });
            if (top <= bottom)
                found(ClipSpace.Project(reach, lightToClip));
        }
    }

    public void Dispose()
    {
        map.Dispose();
        spare.Dispose();
        mapTiles.Dispose();
        screenTiles.Dispose();
    }

    private Bounds Fit(List<Part> casters, in Matrix4x4 clipToWorld)
    {
        var all = casters.Count == 0 ? ClipSpace.Whole : space.Around(casters);
        var seen = space.Seen(clipToWorld, all.Including(all.Center with { Z = floor })).Within(all);
        if (seen.IsEmpty)
            seen = all;

        var needed = MathF.Max(seen.Size.X, seen.Size.Y) / (Side - 4 * Border);
        texel = FinestTexel * MathF.Pow(TexelStep, MathF.Ceiling(MathF.Log(MathF.Max(1, needed / FinestTexel), TexelStep)));
        var corner = (Vector2.Round(seen.Center.AsVector2() / texel) - new Vector2(Side / 2)) * texel;
        var (top, bottom) = (MathF.Floor(all.Min.Z) - 1, MathF.Ceiling(all.Max.Z) + 1);

        // The depth that the map spans shades everything that it holds, so it is kept while it still holds the casters
        // with room to spare and is no more than a unit too deep either way: a wing's beat up and down across a whole
        // unit would otherwise have every shadow on the screen drawn anew.
        var (keptTop, keptBottom) = span;
        if (keptTop <= all.Min.Z - SpanRoom && keptBottom >= all.Max.Z + SpanRoom && keptTop >= top - 1 && keptBottom <= bottom + 1)
            (top, bottom) = span;
        span = (top, bottom);
        return new(new(corner, top), new(corner + new Vector2(Side * texel), bottom));
    }
}
