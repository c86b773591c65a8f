using System.Diagnostics;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Gallery;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tools.Bench;

/// <summary>Whole frames in a real window at 1280x720, uncapped: each world's busiest round, and how long it takes to load.</summary>
public static partial class FrameBench
{
    public const string FramesPerSecond = "fps";

    private const int Segments = 40;
    private const int WarmUpFrames = 150;
    private const int Frames = 900;

    public static IEnumerable<Measurement> Run()
    {
        using var room = new Darkroom(new(1280, 720));
        using var game = new ScriptedGame(new() { Renderer = room.Renderer, Audible = true });
        game.Open(SceneNames.Start);
        game.RunUntil(() => !game.Find<start>().movingnow);
        yield return Measurement.AtLeast("start menu", 1000 / Play(game, room).Average(), 60, "/s");
        foreach (var share in MedianShare())
            yield return share;
        game.Click("options");
        yield return Measurement.AtMost("  longest frame as the settings open", Draw(game, room, 60).Max(), 100, "ms");

        foreach (var world in Enumerable.Range(1, Worlds.Count))
        {
            var busiest = RoundScripts.BusiestRound(world);
            var (newWorld, nextRound) = (Load(game, room, world, 1), Load(game, room, world, busiest));
            var round = game.Find<pista>();
            game.RunUntil(() => round.snake_controller.IsMoving);
            using var autopilot = new Autopilot(game);
            game.Grow(round, Segments);
            var times = Play(game, room);

            yield return Measurement.AtLeast($"{Worlds.Name(world)} {busiest} in play", 1000 / times.Average(), 60, FramesPerSecond);
            yield return Measurement.AtMost("  99th percentile frame over the median", times[Frames * 99 / 100] / times[Frames / 2], 2, "x");
            yield return Measurement.AtMost("  the longest frame", times[^1], 100, "ms");
            foreach (var share in MedianShare())
                yield return share;
            yield return Measurement.AtMost("  a new world, to its first frame", newWorld, 1.5, "s");
            yield return Measurement.AtMost("  the next round, to its first frame", nextRound, 0.5, "s");
        }

        if (PeakMegabytes() is { } peak)
            yield return Measurement.AtMost("peak memory, after the five worlds", peak, 350, "MB");
    }

    /// <summary>The most this process has held in memory at once, as the system counts it; known on Linux alone.</summary>
    private static double? PeakMegabytes()
    {
        const string Status = "/proc/self/status", Field = "VmHWM:";
        if (!File.Exists(Status))
            return null;

        var line = File.ReadLines(Status).FirstOrDefault(line => line.StartsWith(Field, StringComparison.Ordinal));
        return line is null ? null : double.Parse(line[Field.Length..].Trim().Split(' ')[0]) / 1024;
    }

    /// <summary>Goes to a round as the game does, behind the wipe, and times it from the frame in which the wipe covers the screen.</summary>
    private static double Load(ScriptedGame game, Darkroom room, int world, int round)
    {
        // A round that is left stands first, as it does when it ends.
        Stage.Scene.Find<pista>()?.snake_controller.StopMoving();
        (globals.world, globals.pista, globals.points) = (world, round, Math.Max(globals.points, 1));
        game.Find<transitions>().GotoPistaTransitionOut(Worlds.SceneName(world));
        long start;
        do
        {
            start = Stopwatch.GetTimestamp();
            Draw(game, room, 1);
        }
        while (Stage.Loading is null);

        Draw(game, room, 1);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>The milliseconds of each frame once all has settled, shortest first.</summary>
    private static double[] Play(ScriptedGame game, Darkroom room)
    {
        Draw(game, room, WarmUpFrames);
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        var times = Draw(game, room, Frames);
        processorTime = (Process.GetCurrentProcess().TotalProcessorTime - before).TotalMilliseconds / Frames;
        Shares.RemoveRange(0, Shares.Count - Frames);
        return [.. times.Order()];
    }

    private static IEnumerable<Measurement> MedianShare() =>
    [
        Measurement.Shown("  the screen drawn anew in the median frame", Shares.Order().ElementAt(Shares.Count / 2) * 100, "%"),
        Measurement.Shown("  frames drawn whole", Shares.Count(share => share >= 1), ""),
        Measurement.Shown("  processor time of all threads a frame", processorTime, "ms"),
    ];

    /// <summary>The share of the screen that each frame drew anew, since it was last cleared.</summary>
    private static readonly List<float> Shares = [];

    /// <summary>What all of the game's threads spent on each frame of the last play, the driver's among them: steadier than the frame rate on a busy machine.</summary>
    private static double processorTime;

    private static List<double> Draw(ScriptedGame game, Darkroom room, int frames)
    {
        List<double> times = [];
        while (times.Count < frames)
        {
            globals.eatables = Math.Max(globals.eatables, 2);
            game.BeginFrame();
            var start = Stopwatch.GetTimestamp();
            Stage.Advance(1.0 / 60);
            Stage.Draw();
            room.Window.Swap();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Shares.Add(room.Renderer.RedrawnShare);
            if (globals.speed_now == 0 && Stage.Scene.Find<pista>()?.snake_controller.crashed_now == true)
                throw new InvalidOperationException($"The autopilot crashed in world {globals.world}, so these are no frames of play.");
        }

        return times;
    }
}
