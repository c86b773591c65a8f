/*
 * Walks a scripted game through the start menu, its panels and the map in the languages of the
 * text table, looking for cut or tiny text and for panels that leave the screen. The two tests
 * steer to a screen and hand it to Look, which has FaultOf judge the live widgets of the static
 * stage. Faults gather in one list with their language and screen, and the assertion comes last,
 * so a single run reports them together.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Menus;

/// <summary>Every text of the menu's screens, on every class and shape of screen, in every language.</summary>
public sealed class MenuLayoutTests
{
    private const float LeastTextPixels = 14;

    [Theory]
    [InlineData(PlatformKind.Linux, 1280, 720, 96)]
    [InlineData(PlatformKind.Linux, 1000, 800, 96)]
    [InlineData(PlatformKind.Android, 1680, 720, 400)]
    [InlineData(PlatformKind.Android, 1024, 768, 200)]
    [InlineData(PlatformKind.Android, 2520, 1080, 300)]
    public void Each_panel_is_in_view_and_each_text_whole_and_legible(PlatformKind platform, int width, int height, float dpi)
    {
        using var game = new ScriptedGame(new() { Device = new() { Platform = platform, ScreenSize = new(width, height), Dpi = dpi } });
        var faults = new List<string>();
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            // Languages count from one, so index 0 of the table is language 1. It is set before
            // the stage is entered, so that the screen comes up in it.
            globals.language = index + 1;
            globals.GL_HAVE_TROPHIES = true;
            game.EnterStage(SceneNames.Start);
            Look(game, "start", faults, language);
            foreach (var buttons in new[] { ["options"], ["options", "credits"], (string[])["trophy"] })
            {
                foreach (var button in buttons)
                    Tap(game, button);
                // The last button tapped names the screen, so options followed by credits is
                // reported as credits.
                Look(game, buttons[^1], faults, language);
                Tap(game, "ok");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1280, 720, 96)]
    [InlineData(1680, 720, 400)]
    [InlineData(1000, 800, 220)]
    public void The_label_of_every_kind_of_point_holds_its_text_in_every_language(int width, int height, float dpi)
    {
        using var game = new ScriptedGame(new() { Device = new() { Platform = PlatformKind.Android, ScreenSize = new(width, height), Dpi = dpi } });
        var faults = new List<string>();
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            globals.language = index + 1;
            // The intro, the last boss and the ending.
            foreach (var (won, keys) in new[] { (0, [Key.PadConfirm, Key.Down]), (MapPoints.LastRound, [Key.PadConfirm]), (MapPoints.LastRound, (Key[])[Key.PadConfirm, Key.Up]) })
            {
                game.OpenMap(won, InputMode.Pad);
                game.PressOnMap(keys);
                Look(game, $"map at {globals.joystickno}", faults, language);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void Tap(ScriptedGame game, string button)
    {
        game.Tap(button);
        game.Run(1);
    }

    private static void Look(ScriptedGame game, string screen, List<string> faults, string language)
    {
        var found = Stage.Scene.Root.Tree().OfType<Widget>().Where(widget => widget.IsLive).Select(FaultOf).OfType<string>();
        faults.AddRange(found.Select(fault => $"{language}, {screen}: {fault}"));
    }

    /// <summary>
    /// The first arm that fits decides, so a cut label is reported as cut and its size is not
    /// judged. Empty labels pass, and so does a panel, ribbon or button that has a Pinned
    /// component.
    /// </summary>
    private static string? FaultOf(Widget widget) => widget switch
    {
        Label { Text.Length: > 0 } label when label.LayOut().IsCut => $"cut: {label.Text}",
        Label { Text.Length: > 0 } label when TextPixels(label) < LeastTextPixels => $"{TextPixels(label):0.0} pixels: {label.Text}",
        Panel or Ribbon or Button when widget.Get<Pinned>() is null && !InView(widget.ScreenBounds) => $"out of view: {widget.Name}",
        _ => null,
    };

    /// <summary>
    /// One pixel of slack on each side: on a screen 1280 wide, a right edge at 1281 is still in
    /// view and one at 1282 is not.
    /// </summary>
    private static bool InView(Bounds box) =>
        box.Min.X >= -1 && box.Min.Y >= -1 && box.Max.X <= Display.Size.X + 1 && box.Max.Y <= Display.Size.Y + 1;

    /// <summary>
    /// Scales the font by the label's height on the screen against its full height: a font of 40 in
    /// a label 100 high that covers 50 pixels gives 20.
    /// </summary>
    private static float TextPixels(Label label) => label.LayOut().FontSize * label.ScreenBounds.Size.Y / label.FullSize.Y;
}
