/*
 * Runs random play by seed and checks that the game survives it, that a seed repeats itself, and
 * that the watchdogs notice faults. Planted faults go in through BeforeFrame and must end the run
 * with a MonkeyException that names the fault and the seed. Leaks are tested apart from the
 * monkey: a scripted game opens scene after scene while a GrowthWatch checks after each one. The
 * Sabotage keys serve both as test cases and as the words looked for in the report.
 */
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.RoundDisplay;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Monkey;

namespace SnakeIsle.Tests.Monkey;

public sealed class MonkeyTests
{
    /// <summary>Faults to plant before every frame, by the words that must come of them.</summary>
    private static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["DivideByZeroException"] = () => Stage.Scene.Root.Tween(0, 1, 1, _ => throw new DivideByZeroException()),
        ["is NaN"] = () => Stage.Scene.Root.Children[^1].Add(new Entity { LocalScale = new(float.NaN) }),
        ["No input leaves"] = () => Stage.Host.Input.Clear(),
        ["A standing snake moved"] = () => Stage.Scene.Find<SnakeHead>()?.Entity.Position += new Vector3(0, 0, Time.Step % 2),
        ["The snake moves out of play"] = () => Stage.Scene.Find<SnakeController>()?.StartMoving(),
        ["The clock runs"] = () => Stage.Scene.Find<snake_panel>()?.StartTime(),
        ["0 fruits"] = () => Stage.Scene.Find<eatable>()?.Entity.Destroy(),
        ["is open twice"] = () => Stage.Scene.Find<start>()?.ShowCreditsNow(),
        ["is heard late"] = () => Stage.Host.Audio.Play(new("sounds/unmade", () => [0, 0]), loop: false, 1, 1),
        ["The score went down"] = () => globals.points -= (int)Time.Now,
        ["The state of round 1 went down"] = () =>
            globals.point_saved[1] = Time.Now < 1 ? globals.point_saved[1] : PointState.Locked,
    };

    /// <summary>
    /// The cases come from the keys, so a fault added to the dictionary is tested without further
    /// work.
    /// </summary>
    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Fact]
    public void The_game_survives_the_monkey_which_gets_far_enough_to_win_rounds()
    {
        // The two reports are joined, so it is enough that one of the seeds wins a round.
        Assert.Contains("rounds won", Coverage(seed: 1) + Coverage(seed: 2));

        static string Coverage(int seed)
        {
            using var run = new MonkeyRun(seed);
            run.Play(minutes: 30);
            return run.Coverage.ToString();
        }
    }

    [Fact]
    public void A_seed_replays_exactly_whatever_the_server_and_the_threads_do()
    {
        Assert.Equal(Trace(), Trace());

        static (int, string) Trace()
        {
            using var run = new MonkeyRun(seed: 3);
            var trace = 0;
            // Folds the frame into a running hash that depends on order, so a difference in one
            // frame carries through to the end. HashCode is seeded anew for each process: two
            // traces can be compared within a run, but not with a stored number.
            run.BeforeFrame += () =>
                trace = HashCode.Combine(trace, Time.Step, globals.points, globals.dialogue_open, Stage.Scene.Components.Count);
            run.Play(minutes: 15);
            return (trace, run.Coverage.ToString());
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_planted_fault_stops_the_run_with_its_seed(string fault)
    {
        using var run = new MonkeyRun(seed: 4);
        run.BeforeFrame += () =>
        {
            // Frames in which no time passes are left alone, so the fault is planted once the
            // clock moves.
            if (Time.Step > 0)
                Sabotage[fault]();
        };

        var report = Assert.Throws<MonkeyException>(() => run.Play(minutes: 30)).Message;
        Assert.Contains(fault, report);
        Assert.Contains("Seed 4", report);
    }

    [Theory]
    [InlineData("old scenes")]
    [InlineData("objects")]
    [InlineData("textures")]
    [InlineData("bytes")]
    public void What_piles_up_from_scene_to_scene_is_noticed(string leak)
    {
        using var game = new ScriptedGame(new() { Renderer = new Sketcher() });
        var (watch, hoard) = (new GrowthWatch(), new List<object>());

        var bark = Assert.Throws<WatchdogException>(() =>
        {
            // Ten visits give steady growth time to show; the watch must bark within them or the
            // test fails.
            for (var visit = 1; visit <= 10; visit++)
            {
                game.Open(scene => Leak(scene, visit));
                Stage.Draw();
                watch.Check();
            }
        });
        Assert.Contains(leak, bark.Message);
        // Keeps the hoard reachable until here. Otherwise the collector could free it after its
        // last use and the leak under test would vanish.
        GC.KeepAlive(hoard);

        void Leak(Scene scene, int visit)
        {
            // For the bytes case 16 << 20 is 16 MiB a visit, or 160 MiB after ten. The other cases
            // get an empty array, or the scene itself, which then cannot be collected.
            hoard.Add(leak == "old scenes" ? scene : new byte[leak == "bytes" ? 16 << 20 : 0]);
            // The count rises with the visit, 60 and then 120, so the scenes themselves grow
            // although none is held. The loop's condition also picks the case: for another leak it
            // runs no turn.
            for (var i = 0; leak == "objects" && i < 60 * visit; i++)
                scene.Add(new Entity());
            for (var i = 0; leak == "textures" && i < 60; i++)
            {
                var texture = new Texture(new Pixels(1, 1, new byte[4]));
                scene.Add(new Entity().With(new MeshView(material: new() { Texture = texture })));
                // Holding the textures is the leak: 60 more stay alive with each visit, while the
                // number in the scene stays the same.
                hoard.Add(texture);
            }
        }
    }
}
