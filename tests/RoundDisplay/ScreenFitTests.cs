/*
 * Checks that the field, the panels and the buttons stay inside the window for many window shapes
 * and each interface size. The tests walk a game through its screens and call CheckField or
 * CheckPanelsAfter at each moment. Those pass their findings to Check, which only collects faults,
 * so a test must end by asserting that the list is empty.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Round;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.RoundDisplay;

public sealed class ScreenFitTests
{
    /// <summary>One for each aspect band, then an upright window and a very wide one.</summary>
    private static readonly Vector2[] Windows =
        [new(2560, 1080), new(2160, 1080), new(1280, 720), new(1280, 800), new(1080, 720), new(1024, 768), new(1280, 1024), new(720, 1280), new(3840, 1080)];

    /// <summary>
    /// One run thus reports every misfit instead of stopping at the first. xUnit makes a new
    /// instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> faults = [];

    [Theory]
    [InlineData(GuiSize.Large)]
    [InlineData(GuiSize.Medium)]
    [InlineData(GuiSize.Small)]
    public void The_whole_field_and_every_panel_are_in_view_in_any_window(GuiSize size)
    {
        foreach (var window in Windows)
        {
            using var game = new ScriptedGame(new() { Device = new() { ScreenSize = window } });
            globals.GL_GUISIZE = size;
            game.Open(Worlds.SceneName(1));
            CheckPanelsAfter(game, 2, "how to play");

            var round = game.StartRound(1, 1);
            CheckField(round, "play");
            // The first Escape opens the question and the second closes it, so that the round goes
            // on and can fail.
            game.Press(Key.Escape);
            CheckPanelsAfter(game, 0.5f, "question");
            game.Press(Key.Escape);
            globals.life = 0;
            CheckPanelsAfter(game, 6, "failed");

            round = game.StartRound(1, 1);
            // Takes the window at the mirrored place in the list: the first changes to the last,
            // 3840 by 1080. The middle one, 1080 by 720, meets itself and stays as it is.
            game.Setup.Device.ScreenSize = Windows[^(1 + Array.IndexOf(Windows, window))];
            game.Run(0.1f);
            CheckField(round, "resized");
            round.FinishedPista();
            CheckPanelsAfter(game, 3, "won");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("options")]
    [InlineData("options", "credits")]
    [InlineData("trophy")]
    public void The_menu_s_panels_are_in_view_in_any_window(params string[] buttons)
    {
        foreach (var size in Enum.GetValues<GuiSize>())
        {
            using var game = new ScriptedGame(new() { Edition = new() { Channel = "steam" } });
            (globals.GL_GUISIZE, globals.settings_quality) = (size, true);
            game.Open(SceneNames.Start);
            game.RunUntil(() => !game.Find<start>().movingnow);
            foreach (var button in buttons)
            {
                game.Click(button);
                game.Run(1);
            }

            // The same open panel is resized through all the windows, so this also tests that it
            // adapts while shown.
            foreach (var window in Windows)
            {
                game.Setup.Device.ScreenSize = window;
                CheckPanelsAfter(game, 0.1f, $"{size}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_failed_panel_is_not_seen_before_it_slides_in()
    {
        using var story = new RoundStory();
        var panel = (Widget)story.Round.Clevel_gameover.Entity;
        globals.life = 0;
        story.Game.RunUntil(() => panel.Active);
        // The panel is already active here, so only its zero alpha keeps it from flashing up
        // before the slide.
        Assert.Equal(0, panel.Alpha);
        story.Game.Run(1.3f);
        Assert.Equal(1, panel.Alpha);
    }

    private void CheckField(pista round, string moment)
    {
        var field = new CellArea(Cell.All);
        var topPanel = round.panel_game.ScreenBounds;
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
        {
            // Each corner is half the field's size away from its centre: for 25 by 18 cells, (1,
            // 1) adds (12.5, 9).
            var pixel = Stage.Scene.Camera.WorldToScreen(field.Center + new Vector3(corner * new Vector2(field.Width, field.Height) / 2, 0));
            // Screen Y grows upwards, so the field must end below the panel's lower edge.
            Check(IsInView(pixel) && pixel.Y < topPanel.Min.Y, moment, $"the field's corner {corner}");
        }

        Check(round.button_exit.Widget.ScreenBounds.Max.X < topPanel.Min.X, moment, "the top panel");
    }

    private void CheckPanelsAfter(ScriptedGame game, float seconds, string moment)
    {
        game.Run(seconds);
        // The type pattern binds before the &&, so IsLive is asked of panels, ribbons and buttons
        // alike.
        var shown = Stage.Scene.Root.Tree().OfType<Widget>().Where(widget => widget is Panel or Ribbon or Button && widget.IsLive).ToArray();
        // Without a panel on screen the loop below could pass with nothing to look at.
        Check(shown.Any(widget => widget is Panel), moment, "its panel");

        // The top bar waits above the window until the round starts.
        foreach (var widget in shown.Where(widget => globals.points > 0 || !widget.Name.StartsWith("round_", StringComparison.Ordinal)))
            Check(IsInView(widget.ScreenBounds.Min) && IsInView(widget.ScreenBounds.Max), moment, $"{widget.Name} {widget.ScreenBounds}");
    }

    /// <summary>
    /// Clamping leaves a point unchanged only if it lies inside the window or on its edge. Depth is
    /// ignored.
    /// </summary>
    private static bool IsInView(Vector3 pixel) => Vector2.Clamp(pixel.AsVector2(), Vector2.Zero, Display.Size) == pixel.AsVector2();

    private void Check(bool holds, string moment, string what)
    {
        if (!holds)
            faults.Add($"{Display.Size}, {moment}: {what}");
    }
}
