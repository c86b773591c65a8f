namespace SnakeIsle.Engine;

/// <summary>The root of an interface: it covers the window and scales with it. Add it at the top of a scene; later ones lie over earlier ones.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Whatever the window's shape, the canvas is at least this large.</summary>
    public static readonly Vector2 LeastSize = new(1440, 1080);

    public Canvas(string name)
        : base(name) => Fit();

    internal static void DrawAll(Scene scene, List<OverlayQuad> overlay)
    {
        FitAll(scene);
        for (var i = 0; i < scene.Root.Children.Count; i++)
            (scene.Root.Children[i] as Canvas)?.DrawTree(overlay, 1);
        PaintedWidget.PaintAll();
    }

    internal static void FitAll(Scene scene)
    {
        for (var i = 0; i < scene.Root.Children.Count; i++)
            (scene.Root.Children[i] as Canvas)?.Fit();
    }

    private void Fit()
    {
        var fit = Display.Size / LeastSize;
        Scale = MathF.Min(fit.X, fit.Y);
        Size = Display.Size / Scale;
        AnchoredPosition = Display.Size / 2;
    }
}
