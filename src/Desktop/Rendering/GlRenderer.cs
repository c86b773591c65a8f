using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>Draws scenes with OpenGL 3.3, at the size of <see cref="Display"/>. docs/RENDERING.md explains the passes.</summary>
public sealed partial class GlRenderer : IRenderer, IDisposable
{
    /// <summary>For how many frames a mesh or texture that nothing shows is kept.</summary>
    private const int KeptFrames = 120;

    /// <summary>
    /// Software shades sixteen pixels for the smallest triangle, so on small ones the corners are the cheaper place.
    /// </summary>
    private const float FineEdge = 0.4f;

    private readonly Gpu gpu;
    private readonly SceneSurvey survey;
    private readonly SceneUniforms uniforms;
    private readonly StillLight stillLight;
    private readonly LiveShadows liveShadows;
    private readonly Bloom bloom, liveBloom;
    private readonly OverlayPass overlayPass;
    private readonly Tiles tiles, frontTiles;
    private readonly Redraws redraws;
    private readonly RenderTarget still, samples, frame;
    private Scene? shown;
    private bool hasNoWorld, wasCovered;
    private Matrix4x4 toClip, clipToWorld;

    /// <summary>A renderer for the context that is current on this thread.</summary>
    public GlRenderer(GL gl)
    {
        gpu = new(gl);
        (survey, uniforms, stillLight, liveShadows) = (new(gpu), new(gl), new(gpu), new(gpu));
        (bloom, liveBloom, overlayPass, tiles, frontTiles, redraws) =
            (new(gpu), new(gpu), new(gpu), new(gpu, Redraws.Side), new(gpu, Redraws.Side), new(gpu));
        (still, frame, samples) = (new(gl, hasDepth: true), new(gl, hasDepth: true), new(gl, hasDepth: true, multisampled: true));
    }

    /// <summary>Whether frames stay with the renderer, for <see cref="ReadFrame"/>, and never reach the window.</summary>
    public bool Offscreen { get; init; }

    /// <inheritdoc/>
    public void Draw(Scene scene, IReadOnlyList<OverlayQuad> overlay)
    {
        // Under a wipe the frame keeps the world as it was last drawn, which shows wherever the wipe may leave a gap;
        // a window resized meanwhile has a frame of the background's colour instead.
        var isCovered = scene.IsCovered;
        if (isCovered)
            KeepFrame(scene.Lighting.Background);
        else
            DrawScene(scene, overlay);
        overlayPass.Draw(overlay, frame, isCovered || redraws.IsWhole ? null : redraws.Rectangles);
        if (!isCovered && !survey.Front.IsEmpty)
        {
            ClearFrontDepth();
            DrawLive(survey.Front, frame, ShaderSwitches.None);
        }

        if (!Offscreen)
            frame.CopyTo(0);
        if (ShowsRedraws && !Offscreen)
            OutlineRedraws();

        // Behind a wipe the next scene is loading, and its assets are about to need the room that the old world's took.
        gpu.Sweep(KeptFrames, freesLetGo: isCovered);
        gpu.ForgetBatches();
        if (isCovered && !wasCovered)
            gpu.ReturnFreedMemory();
        wasCovered = isCovered;
    }

    /// <summary>Has the next frame drawn as if it were its scene's first: for pictures that do not follow one another.</summary>
    public void Cut()
    {
        shown = null;
        redraws.Forget(frame.Size);
    }

    /// <summary>The frame that was drawn last.</summary>
    public Pixels ReadFrame()
    {
        var (rgba, stride) = (new byte[frame.Width * frame.Height * 4], frame.Width * 4);
        frame.Use();
        for (var row = 0; row < frame.Height; row++)
        {
            var line = rgba.AsSpan(row * stride, stride);
            gpu.Gl.ReadPixels(0, frame.Height - 1 - row, (uint)frame.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        for (var alpha = 3; alpha < rgba.Length; alpha += 4)
            rgba[alpha] = byte.MaxValue;
        var picture = new Pixels(frame.Width, frame.Height, rgba);
        if (ShowsRedraws)
            OutlineRedraws(picture);
        return picture;
    }

    public void Dispose()
    {
        IDisposable[] all = [uniforms, stillLight, liveShadows, bloom, liveBloom, overlayPass, tiles, frontTiles, redraws, still, samples, frame, gpu];
        foreach (var owned in all)
            owned.Dispose();
    }

    private void DrawScene(Scene scene, IReadOnlyList<OverlayQuad> overlay)
    {
        var isNew = scene != shown;
        if (isNew)
        {
            survey.Forget();
            shown = scene;

            // Making a scene leaves much garbage, and the driver's copies of its meshes and pictures, which the survey
            // makes, are about to need the room.
            CollectGarbage();
        }

        survey.Take(scene);
        if (isNew)
        {
            gpu.Sweep(1);

            // The pictures that the renderer keeps alone are garbage now, and the light maps and the still picture are
            // about to need the room.
            CollectGarbage();
        }

        var hadNoWorld = isNew || hasNoWorld;
        hasNoWorld = hadNoWorld && survey.Still.IsEmpty && survey.Live.IsEmpty && survey.Front.IsEmpty;
        if (hasNoWorld)
            DrawNoWorld(scene.Lighting.Background);
        else
            DrawWorld(scene, overlay, isNew: hadNoWorld);
    }

    /// <summary>Has the system take back what the game no longer holds; a full collection of the usual kind would keep it.</summary>
    private void CollectGarbage()
    {
        if (!Offscreen)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    private void KeepFrame(Color background)
    {
        redraws.Forget(Display.Size);
        var size = frame.Size;
        frame.Resize(Display.Size);
        if (frame.Size != size)
            frame.Clear(background.ToVector());
    }

    /// <summary>A scene that is all interface, as the first is, need not wait for the world's shaders and light maps.</summary>
    private void DrawNoWorld(Color background)
    {
        redraws.Forget(Display.Size);
        frame.Resize(Display.Size);
        frame.Clear(background.ToVector());
    }

    private void DrawWorld(Scene scene, IReadOnlyList<OverlayQuad> overlay, bool isNew)
    {
        var lastView = toClip;
        var cameraMoves = Aim(scene.Camera) && !isNew;
        var isResized = Resize();
        var isRelit = Relight(scene.Lighting, isNew, cameraMoves);
        liveShadows.DrawMap(survey.LiveCasters, scene.Lighting, clipToWorld, stillLight.Sun.Floor, survey.Frame,
            isWhole: isNew || RedrawsEverything);

        // Copying the still picture keeps the game's thread as busy as the map keeps a software driver's, so when the
        // picture is as it was, the two are done at once.
        var isStale = isResized || isRelit || isDraft;
        var stillIsCurrent = !(isStale || cameraMoves) && survey.Stale.IsEmpty;
        FindRedraws(overlay, isWhole: !stillIsCurrent);
        if (stillIsCurrent)
            ShowRedrawnStill();
        liveShadows.BlurMap();
        uniforms.Upload(scene, clipToWorld, stillLight, liveShadows);
        if (!stillIsCurrent)
        {
            var allIsStale = isStale || (cameraMoves && !TryScroll(lastView, scene.Lighting.Background));
            RefreshStill(scene.Lighting.Background, allIsStale, cameraMoves);
            ShowStill();
        }

        liveShadows.Cast(still, frame);

        // The frame has the same depths, but reading those would have a software driver wait for the shadows first.
        DrawLive(survey.Live, still, ShaderSwitches.Still_Shadows | ShaderSwitches.Live_Shadows);
    }

    /// <summary>Takes up the camera's view, and says whether it is another than before.</summary>
    private bool Aim(Camera camera)
    {
        var before = toClip;
        toClip = ClipSpace.Of(camera);
        Matrix4x4.Invert(toClip, out clipToWorld);
        return toClip != before;
    }

    private bool Resize()
    {
        var before = frame.Size;
        foreach (var target in (ReadOnlySpan<RenderTarget>)[still, samples, frame])
            target.Resize(Display.Size);
        return frame.Size != before;
    }

    /// <summary>Draws a layer over the frame. What is opaque is multisampled, in just the tiles that it covers.</summary>
    private void DrawLive(PartLists layer, RenderTarget depths, ShaderSwitches shadows)
    {
        var pass = new Pass(Pass.Surface, toClip, shadows)
        {
            FineEdge = gpu.IsSoftware && shadows != 0 ? FineEdge : 0,
            Within = redraws.IsWhole ? null : redraws.Changed,
        };
        tiles.Clear(frame.Size);
        tiles.Mark(layer.Opaque, pass, 1);
        if (!redraws.IsWhole)
            tiles.KeepWithin(redraws.Changed);
        if (tiles.ToQuads() is { Count: > 0 } covered)
        {
            samples.Use();
            depths.BindDepth();
            gpu.Fill(covered, "prime", Mix.Replace, DepthUse.Overwrite);
            gpu.PaintInHalves(layer.Opaque, pass);
            Resolve(covered, frame, Mix.Over);
        }

        frame.Use();
        gpu.Paint(layer.Blended, pass with { FineEdge = 0, Within = null });
        if (layer == survey.Live)
            ShineLive();
        else if (layer.Glowing.Count > 0)
            bloom.Shine(bloom.Gather(layer.Glowing, toClip, frame), frame);
    }

    private void Resolve(Quads where, RenderTarget target, Mix mix)
    {
        target.Use();
        samples.BindColor();
        samples.BindDepth();
        gpu.Fill(where, "resolve", mix, DepthUse.Overwrite);
    }
}
