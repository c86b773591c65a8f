using Svg.Skia;

namespace SnakeIsle.Desktop.Window;

/// <summary>The snake's head that stands for the game in the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static Pixels Paint()
    {
        using var svg = SKSvg.CreateFromSvg(AssetFiles.Read("sprites/window_icon.svg"));
        return Pixels.Paint(Side, Side, canvas => canvas.DrawPicture(svg.Picture));
    }
}
