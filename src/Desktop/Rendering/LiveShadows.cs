namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The shadows of what moves: a small blurred map of where the sun is hidden and from what height. It is kept from one
/// frame to the next, and drawn and blurred anew only round the casters that changed, came or went.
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

    /// <summary>How much room, in texels, the map leaves round what is seen of the casters: as much as centring them leaves.</summary>
    private const int CornerRoom = 2 * Border;

    /// <summary>
    /// The map as the casters draw it; the same blurred across, which the blur up and down reads round what it blurs anew;
    /// and blurred both ways, which the surfaces read. All three are kept.
    /// </summary>
    private readonly RenderTarget map = new(gpu.Gl), spare = new(gpu.Gl), blurred = new(gpu.Gl);
    private readonly MapRedraws mapRedraws = new(gpu);
    private readonly Tiles screenTiles = new(gpu, 16);
    private LightSpace space;
    private float texel, floor;
    private Vector2 corner;
    private (float Top, float Bottom) span;

    /// <summary>What the kept map was drawn under: from the world to its clip space.</summary>
    private Matrix4x4 drawnUnder;

    /// <summary>Whether this frame draws anything into the map.</summary>
    private bool isDrawn;

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>The units of height that the map's depth spans.</summary>
    public float Height { get; private set; }

    /// <summary>
    /// Draws where the casters hide the sun: all of them if asked, or when the light sees them from elsewhere than when
    /// the map was drawn, and otherwise only round those that changed since. <see cref="BlurMap"/> finishes the map.
    /// </summary>
    public void DrawMap(List<Part> casters, Lighting lighting, in Matrix4x4 clipToWorld, float stillFloor, int frame, bool isWhole)
    {
        (space, floor) = (new(lighting.SunDirection, lighting.Up), MathF.Min(stillFloor, DeepestFall));
        var region = Fit(casters, clipToWorld);
        var pass = new Pass("live_caster", space.FromWorld * ClipSpace.Filling(region));
        (FromWorld, Height) = (pass.ToClip * ClipSpace.ToTexture, region.Size.Z);

        isWhole |= pass.ToClip != drawnUnder || map.Width != Side;
        drawnUnder = pass.ToClip;
        foreach (var target in (ReadOnlySpan<RenderTarget>)[map, blurred, spare])
            target.Resize(new(Side));
        mapRedraws.Find(casters, pass, map.Size, frame, Border, isWhole);
        isDrawn = isWhole || !mapRedraws.Drawn.IsEmpty;
        if (!isDrawn)
            return;

        if (isWhole)
        {
            blurred.Clear();
            spare.Clear();
            map.Clear();
        }
        else
        {
            // Cleared to nothing where it changes; the casters that touch those tiles are drawn again over them, and where
            // they reach past, each texel takes the highest of what it holds already, which is the same.
            map.Use();
            gpu.Fill(mapRedraws.Drawn.ToQuads(), "far", Mix.Replace);
        }

        gpu.Gl.Set(Mix.Highest);
        var within = isWhole ? pass : pass with { Within = mapRedraws.Drawn };
        foreach (var part in casters)
            gpu.Draw(part, within);

        // A software driver starts on the map now, while the game's thread goes on to other work until the blur.
        gpu.Hand();
    }

    /// <summary>Softens what <see cref="DrawMap"/> drew, and has the surfaces read the map.</summary>
    public void BlurMap()
    {
        if (isDrawn)
            gpu.Blur(map, spare, blurred, mapRedraws.Drawn.ToQuads());
        blurred.BindColor(TextureSlot.LiveMap);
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
        blurred.Dispose();
        spare.Dispose();
        mapRedraws.Dispose();
        screenTiles.Dispose();
    }

    private Bounds Fit(List<Part> casters, in Matrix4x4 clipToWorld)
    {
        var all = casters.Count == 0 ? ClipSpace.Whole : space.Around(casters);
        var seen = space.Seen(clipToWorld, all.Including(all.Center with { Z = floor })).Within(all);
        if (seen.IsEmpty)
            seen = all;

        var (needed, keptTexel) = (MathF.Max(seen.Size.X, seen.Size.Y) / (Side - 2 * CornerRoom), texel);
        texel = FinestTexel * MathF.Pow(TexelStep, MathF.Ceiling(MathF.Log(MathF.Max(1, needed / FinestTexel), TexelStep)));

        // The map holds still while what is seen of the casters stays inside it with room to spare, so that the casters
        // that rest need not be drawn again; it moves by whole texels, to centre them, only once they come too near its edge.
        var (room, far) = (CornerRoom * texel, (Side - CornerRoom) * texel);
        var (low, high) = (seen.Min.AsVector2() - corner, seen.Max.AsVector2() - corner);
        if (texel != keptTexel || MathF.Min(low.X, low.Y) < room || MathF.Max(high.X, high.Y) > far)
            corner = (Vector2.Round(seen.Center.AsVector2() / texel) - new Vector2(Side / 2)) * texel;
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
