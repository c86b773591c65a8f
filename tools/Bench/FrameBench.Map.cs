/*
 * Measures the world map in one continuous session, in which each step starts from the state that
 * the one before has left. The frames are timed by the shared Draw, which also adds to the static
 * Shares.
 */
using System.Diagnostics;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Gallery;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Bench;

public static partial class FrameBench
{
    /// <summary>The world map, whose camera moves: loading, at rest, zooming, and dragged round the island.</summary>
    public static IEnumerable<Measurement> RunMap()
    {
        const int ZoomFrames = 100, DragFrames = 360;
        using var room = new Darkroom(new(1280, 720));
        using var game = new ScriptedGame(new() { Renderer = room.Renderer, Audible = true });
        game.Open(SceneNames.Start);
        Draw(game, room, 1);

        var watch = Stopwatch.StartNew();
        game.OpenMap(won: 46);
        Draw(game, room, 1);
        yield return Measurement.AtMost("the map, to its first frame", watch.Elapsed.TotalSeconds, 1.5, "s");
        // Drops the shares of the loading frames, so that the median below describes the map at
        // rest.
        Shares.Clear();
        yield return Measurement.AtLeast("  at rest", 1000 / Draw(game, room, WarmUpFrames).Average(), 60, "/s");
        foreach (var share in MedianShare())
            yield return share;

        game.Press(Key.Return);
        yield return Measurement.AtLeast("  zooming in", 1000 / Draw(game, room, ZoomFrames).Average(), 20, "/s");

        var frame = 0;
        // The button goes down at the centre, where the path of the drag begins, so the first move
        // is no jump.
        game.MoveMouse(Display.Size / 2);
        game.Hold(Key.MouseLeft);
        game.BeforeFrame += () =>
        {
            // One turn takes 360 frames and draws a figure of eight; at frame 45 the pointer is
            // about 622 to the side and 240 up or down.
            var (sin, cos) = float.SinCosPi(2f * frame++ / DragFrames);
            game.Send(new MouseEvent(Display.Size / 2 + new Vector2(880 * sin, 480 * sin * cos)));
        };
        var times = Draw(game, room, DragFrames);
        yield return Measurement.AtLeast("  dragged", 1000 / times.Average(), 40, "/s");
        yield return Measurement.AtMost("  longest frame of the drag", times.Max(), 100, "ms");
    }
}
