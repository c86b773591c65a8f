using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

public sealed partial class GlRenderer
{
    /// <summary>How far a halo may reach past what has changed, in clip space. Scrolling spares its faint outskirts.</summary>
    private const float HaloReach = 0.15f, ScrollReach = 0.04f;

    /// <summary>The longest slide that is worth scrolling for, in clip space, and how far it may be off whole pixels.</summary>
    private const float LongestScroll = 0.6f, PixelTolerance = 0.01f;

    private const ClearBufferMask ColorAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private (Vector3 Up, Vector3 SunDirection, float Softness) mappedLight;
    private Lighting? pictureLight;

    /// <summary>Whether the still picture was drawn in haste, without multisampling.</summary>
    private bool isDraft;

    /// <summary>Brings the still light maps up to date, and says whether the light is any different.</summary>
    private bool Relight(Lighting lighting, bool isNew, bool cameraMoves)
    {
        var shape = (lighting.Up, lighting.SunDirection, lighting.ShadowSoftness);
        var needsMaps = isNew || survey.LightMapsAreStale || shape != mappedLight || !stillLight.Serves(clipToWorld, cameraMoves);
        if (needsMaps)
        {
            stillLight.Draw(survey, lighting, clipToWorld);
            gpu.ReturnFreedMemory();
        }

        var isRelit = needsMaps || lighting != pictureLight;
        (mappedLight, pictureLight) = (shape, lighting);
        return isRelit;
    }

    /// <summary>Draws as much of the still picture anew as is out of date.</summary>
    private void RefreshStill(Color background, bool allIsStale, bool cameraMoves)
    {
        isDraft = allIsStale && cameraMoves && gpu.IsSoftware;
        if (allIsStale)
        {
            DrawStill(ClipSpace.Whole, 0, background);

            // What the driver set up for all the scenery, and a new scene's shaders, lie freed in the C heap, between
            // what it keeps; only a trim gives those pages back. In a draft the camera is on the move and draws again.
            if (!isDraft)
                gpu.ReturnFreedMemory();
        }
        else if (!survey.Stale.IsEmpty && ClipSpace.Project(survey.Stale, toClip) is { IsEmpty: false } window)
            DrawStill(window, HaloReach, background);
    }

    /// <summary>
    /// A camera without perspective that has slid by whole pixels sees the same picture, shifted. Then only the strips
    /// that have come into view are drawn.
    /// </summary>
    private bool TryScroll(Matrix4x4 lastView, Color background)
    {
        var slide = new Vector2(toClip.M41 - lastView.M41, toClip.M42 - lastView.M42);
        var pixels = Vector2.Round(slide * frame.Size / 2);
        var hasOnlySlid = lastView with { M41 = toClip.M41, M42 = toClip.M42 } == toClip && toClip is { M14: 0, M24: 0, M34: 0 };
        if (!hasOnlySlid || Vector2.Distance(pixels, slide * frame.Size / 2) > PixelTolerance || slide.Length() > LongestScroll)
            return false;

        still.CopyTo(frame.Framebuffer, ColorAndDepth, pixels);
        frame.CopyTo(still.Framebuffer, ColorAndDepth);
        var edge = -Vector2.CopySign(Vector2.One, slide);
        if (pixels.X != 0)
            DrawStill(Bounds.Between(new(edge.X, -1, 0), new(edge.X + slide.X, 1, 0)), ScrollReach, background);
        if (pixels.Y != 0)
            DrawStill(Bounds.Between(new(-1, edge.Y, 0), new(1, edge.Y + slide.Y, 0)), ScrollReach, background);
        return true;
    }

    private void DrawStill(Bounds window, float reach, Color background)
    {
        window = new Bounds(window.Min with { Z = -1 }, window.Max with { Z = 1 }).Expanded(reach).Within(ClipSpace.Whole);
        var pass = new Pass(Pass.Surface, toClip, ShaderSwitches.Still_Shadows)
        {
            Window = window.Expanded(0.01f),
            InBatches = true,
        };
        survey.Still.Sort();
        Confine(window);
        (isDraft ? still : samples).Clear(background.WithAlpha(0).ToVector());
        gpu.Paint(survey.Still.Opaque, pass);
        gpu.Paint(survey.Still.Blended, pass);
        if (!isDraft)
            Resolve(gpu.Whole, still, Mix.Replace);

        gpu.Gl.Disable(EnableCap.ScissorTest);
        var halos = bloom.Gather(survey.Still.Glowing, toClip, still);
        Confine(window);
        bloom.Shine(halos, still);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Starts the frame with the still picture.</summary>
    private void ShowStill()
    {
        still.CopyTo(frame.Framebuffer, ClearBufferMask.DepthBufferBit);
        if (!isDraft)
        {
            still.CopyTo(frame.Framebuffer);
            return;
        }

        frame.Use();
        still.BindColor();
        gpu.Fill(gpu.Whole, "soften", Mix.Replace, parameters: Vector2.One / frame.Size);
    }

    private void Confine(Bounds window)
    {
        var pixels = window.Transformed(ClipSpace.ToTexture * Matrix4x4.CreateScale(new Vector3(frame.Size, 1)));
        var size = Vector3.Round(pixels.Size, MidpointRounding.ToPositiveInfinity);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (uint)size.X, (uint)size.Y);
    }
}
