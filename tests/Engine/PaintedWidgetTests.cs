/*
 * Checks when widget pictures are painted and how long they stay in memory. A recording renderer
 * keeps the textures of each drawing, and the tests hold them through weak references, so that a
 * forced collection shows whether anything else still refers to them. For this the recorder's list
 * must be emptied before the check, and the pictures are handled in helper methods, whose locals
 * are gone by then.
 */
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Engine;

public sealed class PaintedWidgetTests : IDisposable
{
    private readonly Recorder recorder = new();
    private readonly ScriptedGame game;
    private readonly List<Label> labels = [.. Enumerable.Range(0, 6).Select(_ => new Label(new()) { Size = new(300, 60) })];

    public PaintedWidgetTests()
    {
        game = new(new() { Renderer = recorder });
        game.Open(scene => scene.Add(new Canvas("Canvas") { Children = [.. labels] }));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pictures_that_a_frame_asks_for_are_painted_before_it_is_drawn_and_live_only_as_long_as_their_widgets()
    {
        WeakReference firstPicture = DrawWithTexts("one");
        // One picture for each label, though all six show the same text.
        Assert.Equal(labels.Count, recorder.Pictures.Count);
        Assert.All(recorder.Pictures, picture => Assert.True(picture.IsMade));
        Assert.Contains(recorder.Pictures[0].Data.Rgba, channel => channel != 0);

        // A label that counts down paints a new picture every second, all through a round.
        for (var second = 0; second < 5; second++)
            DrawWithTexts($"{second}");
        recorder.Pictures.Clear();
        AssertLetGo(firstPicture, "A picture that its widget has dropped is still held.");
    }

    [Fact]
    public void A_sprite_lets_go_of_what_it_painted_for_an_earlier_size_of_the_screen()
    {
        // A window resized again and again would otherwise keep several sizes of every sprite on the screen.
        var (before, after) = ShowABadgeAcrossAResize();
        AssertLetGo(before, "A picture painted for the earlier screen size is still held.");
        Assert.True(after.IsAlive);
    }

    /// <summary>
    /// Returns weak references from a method of its own, since a local in the test itself could
    /// keep a picture alive until the test ends.
    /// </summary>
    private (WeakReference Before, WeakReference After) ShowABadgeAcrossAResize()
    {
        var badge = new Image(new Sprite((canvas, _) => canvas.Clear(SkiaSharp.SKColors.Gold))) { Size = new(120, 120) };
        Stage.Scene.Find("Canvas")!.Add(badge);
        var before = DrawnBadge();
        // The badge keeps its size of 120, but another screen size calls for another picture of
        // it.
        game.Setup.Device.ScreenSize = new(1920, 1080);
        return (before, DrawnBadge());
    }

    /// <summary>The badge's picture, once its size has settled.</summary>
    private WeakReference DrawnBadge()
    {
        for (var frame = 0; frame < 4; frame++)
        {
            game.Frame();
            Stage.Draw();
        }

        // The badge is square and the labels are 300 by 60, so equal sides pick it out. The last
        // one is taken because earlier frames may have drawn it before its size settled.
        var picture = recorder.Pictures.Last(picture => picture.Data.Width == picture.Data.Height);
        recorder.Pictures.Clear();
        return new(picture);
    }

    private static void AssertLetGo(WeakReference picture, string message)
    {
        // The second collection frees what objects waiting for their finalizers still held during
        // the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(picture.IsAlive, message);
    }

    private WeakReference DrawWithTexts(string text)
    {
        foreach (var label in labels)
            label.Text = text;
        game.Frame();
        // Leaves in the list just what the next drawing asks for, so that its first entry belongs
        // to the text set above.
        recorder.Pictures.Clear();
        Stage.Draw();
        return new(recorder.Pictures[0]);
    }

    private sealed class Recorder : IRenderer
    {
        public List<Texture> Pictures { get; } = [];

        public void Draw(Scene scene, IReadOnlyList<OverlayQuad> overlay)
        {
            foreach (var quad in overlay)
            {
                // Quads without a texture are passed over.
                if (quad.Texture is { } picture)
                    Pictures.Add(picture);
            }
        }
    }
}
