using SkiaSharp;
using SnakeIsle.Desktop.Rendering;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Gallery;

/// <summary>
/// What a shot's script works with: the game, and a camera to take pictures of it. Only those frames are drawn.
/// </summary>
public sealed class Shoot(Shot shot, GlRenderer renderer, string folder) : IDisposable
{
    private readonly ContactSheet sheet = new();
    private bool hasSaved;

    public ScriptedGame Game { get; } = new(shot.Setup with { Renderer = renderer });

    /// <summary>Takes a picture for the shot's sheet: the screen, or a part of it in pixels from the top left.</summary>
    public void Snap(string label = "", SKRectI? crop = null) => sheet.Add(label, Take(), crop);

    /// <summary>Takes pictures for the sheet as the game runs on, each labelled with its time: for judging motion.</summary>
    public void Strip(int pictures, float secondsApart, SKRectI? crop = null)
    {
        for (var i = 0; i < pictures; i++)
        {
            Game.Run(i == 0 ? 0 : secondsApart);
            Snap($"{i * secondsApart:0.00} s", crop);
        }
    }

    /// <summary>
    /// Takes pictures as the game runs on, this time with every frame drawn, and each outlined with what it drew anew:
    /// for seeing what a frame pays for.
    /// </summary>
    public void StripOfRedraws(int pictures, int framesApart)
    {
        renderer.ShowsRedraws = true;
        for (var i = 0; i < pictures; i++)
        {
            for (var frame = 0; frame < framesApart; frame++)
            {
                Game.Frame();
                Stage.Draw();
            }

            sheet.Add($"{renderer.RedrawnShare:P0} drawn anew", Take(cut: false), null);
        }

        renderer.ShowsRedraws = false;
    }

    /// <summary>Takes a picture and saves it at full size in a file of its own, NAME-SUFFIX.png.</summary>
    public void Save(string suffix)
    {
        using var picture = Take();
        Write($"{shot.Name}-{suffix}", picture);
    }

    public void Dispose()
    {
        Game.Dispose();
        sheet.Dispose();
    }

    internal void Run()
    {
        shot.Script(this);
        if (sheet.IsEmpty && !hasSaved)
            Snap();
        if (sheet.IsEmpty)
            return;

        using var picture = sheet.Compose(shot.Columns);
        Write(shot.Name, picture);
    }

    /// <summary>A picture of the game as it is, drawn afresh; or, not cut, the frame that the renderer drew last.</summary>
    private SKImage Take(bool cut = true)
    {
        if (cut)
        {
            renderer.Cut();
            Stage.Draw();
        }

        var (width, height, rgba) = renderer.ReadFrame();
        return SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
    }

    private void Write(string name, SKImage picture)
    {
        var file = new FileInfo(Path.Combine(folder, $"{name}.png"));
        file.Directory!.Create();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(file.FullName, png.AsSpan());
        Console.WriteLine(file.FullName);
        hasSaved = true;
    }
}
