using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

public sealed partial class GlRenderer
{
    /// <summary>How many pixels past its box a live thing's smoothed edges may reach.</summary>
    private const float EdgeReach = 2;

    /// <summary>How thick the outlines of what a frame draws anew are, in pixels, and their colour.</summary>
    private const float OutlineWidth = 2;

    private static readonly Color OutlineColor = Color.Hex(0xFF30C0);

    private readonly List<OverlayQuad> outlines = [];
    private (float Texel, float Height) shadowShape;

    /// <summary>What the live layer's halos were last gathered from, and in which frame.</summary>
    private readonly List<(Model Model, int SubMesh)> haloSources = [];
    private int halosGatheredOn;
    private Quads? liveHalos;

    /// <summary>Whether this frame keeps the live layer's halos as they were last gathered.</summary>
    private bool keepsHalos;

    /// <summary>Whether every frame is drawn whole, as one to compare the others with.</summary>
    public bool RedrawsEverything { get; set; }

    /// <summary>Whether the frame outlines what it has drawn anew, so that anyone can see what a frame pays for.</summary>
    public bool ShowsRedraws { get; set; }

    /// <summary>The share of the screen that the last frame drew anew.</summary>
    public float RedrawnShare => redraws.Share;

    /// <summary>
    /// Settles where this frame differs from the one on the screen: where live things are and were, with their edges,
    /// halos and shadows, and where the interface changed; or everywhere, when the still picture or the live shadows'
    /// map is another than the frame on the screen was drawn over.
    /// </summary>
    private void FindRedraws(IReadOnlyList<OverlayQuad> overlay, bool isWhole)
    {
        var shape = liveShadows.Shape;
        isWhole |= shape != shadowShape || RedrawsEverything;
        shadowShape = shape;

        redraws.Start(frame.Size);
        frontTiles.Clear(frame.Size);
        var (pass, halo, depths) = (new Pass(Pass.Surface, toClip), Bloom.Reach(frame.Height), stillLight.Sun.Depths);
        foreach (var part in survey.Live.Opaque)
        {
            if (redraws.Measure(part.Model, survey.Frame, isWhole || part.Model.ChangedOn == survey.Frame) is not { } boxes)
                continue;

            var partToClip = part.Model.World * toClip;
            foreach (ref readonly var chunk in part.Chunks)
                boxes.Add((ClipSpace.Project(chunk.Bounds, partToClip), EdgeReach));
            if (part.Material.CastsShadow && part.Model.InLightMaps is null)
                liveShadows.ReachOf(part, toClip, depths, boxes);
        }

        redraws.Settle(survey.Frame);

        // The halos of what glows and rests stay in the frame as they are; halos gathered anew are drawn anew, and so
        // is where the last ones lay, for those of what has gone.
        keepsHalos = !isWhole && HalosHold(pass);
        if (!keepsHalos)
            liveBloom.MarkHalos(redraws.Reach);
        foreach (var layer in (ReadOnlySpan<PartLists>)[survey.Live, survey.Front])
        {
            if (layer == survey.Front)
                frontTiles.Mark(layer.Opaque, pass, EdgeReach);
            (layer == survey.Front ? frontTiles : redraws.Reach).MarkFinely(layer.Blended, pass, EdgeReach);
            if (layer == survey.Front || !keepsHalos)
                redraws.Reach.Mark(layer.Glowing, pass with { GlowOnly = true }, halo);
        }

        redraws.Reach.Mark(frontTiles);
        var shaded = liveShadows.Reach(survey.LiveCasters, toClip, depths, frame.Size);
        redraws.Finish(overlay, frame.Size, isWhole);

        // Shadows that stand as they were lie darkened in the frame already.
        if (!redraws.IsWhole)
            shaded.KeepWithin(redraws.Changed);
        keepsHalos &= !redraws.IsWhole;
    }

    /// <summary>
    /// Whether the live layer's halos, as last gathered, are still those of what glows now: the same parts, none of
    /// them changed since, over the same depths, as no opaque live thing has changed where they glow.
    /// </summary>
    private bool HalosHold(in Pass pass)
    {
        var glowing = survey.Live.Glowing;
        if (liveHalos is null || glowing.Count != haloSources.Count)
            return false;

        for (var i = 0; i < glowing.Count; i++)
        {
            var part = glowing[i];
            if ((part.Model, part.SubMesh) != haloSources[i] || part.Model.ChangedOn > halosGatheredOn)
                return false;

            var toClip = part.Model.World * pass.ToClip;
            foreach (ref readonly var chunk in part.Chunks)
            {
                if (chunk.Glows && redraws.Changed.Meets(ClipSpace.Project(chunk.Bounds, toClip)))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Gathers the live layer's halos unless they are kept, and lays them over what the frame draws anew.</summary>
    private void ShineLive()
    {
        if (!keepsHalos)
        {
            var glowing = survey.Live.Glowing;
            liveHalos = liveBloom.Gather(glowing, toClip, frame);
            haloSources.Clear();
            foreach (var part in glowing)
                haloSources.Add((part.Model, part.SubMesh));
            halosGatheredOn = survey.Frame;
        }

        // Halos gathered anew lie within what the frame draws anew; kept ones spread over the frame that is kept too.
        if (liveHalos is { Count: > 0 })
            liveBloom.Shine(liveHalos, frame, keepsHalos ? redraws.Rectangles : null);
    }

    /// <summary>Starts the frame with the still picture where it is drawn anew.</summary>
    private void ShowRedrawnStill()
    {
        if (redraws.IsWhole)
        {
            ShowStill();
            return;
        }

        // Plain copies, which the game's thread makes while a software driver's threads draw the live shadow map. Colour
        // and depth in one go would be drawn by the driver instead.
        foreach (var what in (ReadOnlySpan<ClearBufferMask>)[ClearBufferMask.DepthBufferBit, ClearBufferMask.ColorBufferBit])
        {
            foreach (var (min, max) in redraws.Rectangles)
                still.CopyTo(frame.Framebuffer, min, max, what);
        }
    }

    /// <summary>
    /// Has the front layer lie over all, where it shows. Elsewhere the frame keeps its depths, which the next frame
    /// relies on wherever it is not drawn anew.
    /// </summary>
    private void ClearFrontDepth()
    {
        var gl = gpu.Gl;
        frame.Use();
        gl.ColorMask(false, false, false, false);
        gpu.Fill(frontTiles.ToQuads(), "far", Mix.Replace, DepthUse.Overwrite);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>Outlines on the window what the frame drew anew. The frame that is kept stays as it was drawn.</summary>
    private void OutlineRedraws()
    {
        outlines.Clear();
        foreach (var (min, max) in redraws.Rectangles)
        {
            foreach (var (corner, size) in Outline(min, max))
                outlines.Add(new(null, Matrix3x2.CreateScale(size) with { Translation = corner }, OutlineColor));
        }

        overlayPass.Draw(outlines, frame.Size, framebuffer: 0);
    }

    /// <summary>Outlines in a picture of the frame what the frame drew anew.</summary>
    private void OutlineRedraws(Pixels picture)
    {
        var (red, green, blue) = ((byte)(OutlineColor.R * 255), (byte)(OutlineColor.G * 255), (byte)(OutlineColor.B * 255));
        foreach (var (min, max) in redraws.Rectangles)
        {
            foreach (var (corner, size) in Outline(min, max))
            {
                for (var y = (int)corner.Y; y < (int)(corner.Y + size.Y); y++)
                {
                    for (var x = (int)corner.X; x < (int)(corner.X + size.X); x++)
                    {
                        var at = ((picture.Height - 1 - y) * picture.Width + x) * 4;
                        (picture.Rgba[at], picture.Rgba[at + 1], picture.Rgba[at + 2]) = (red, green, blue);
                    }
                }
            }
        }
    }

    /// <summary>The four sides of a rectangle's outline, each as its corner and size in pixels from the bottom left.</summary>
    private static (Vector2 Corner, Vector2 Size)[] Outline(Vector2 min, Vector2 max) =>
    [
        (min, new(max.X - min.X, OutlineWidth)),
        (new(min.X, max.Y - OutlineWidth), new(max.X - min.X, OutlineWidth)),
        (min, new(OutlineWidth, max.Y - min.Y)),
        (new(max.X - OutlineWidth, min.Y), new(OutlineWidth, max.Y - min.Y)),
    ];
}
