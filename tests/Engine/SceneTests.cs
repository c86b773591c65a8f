/*
 * Checks the scene's life cycle: the order of stages in a step, creation and destruction, loading,
 * the splitting of frames into steps, and transforms. Most tests let probes write words into the
 * diary, run some frames and compare the words, so both order and count are checked. The last test
 * starts games of its own and uses weak references to see whether an ended game's pictures are
 * released.
 */
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_step_runs_its_stages_in_order_and_destroys_last()
    {
        // Both spheres stay at the origin, so a contact begins in the first step. The entity asks
        // for its own destruction in the middle of that step, yet the later stages must still run
        // before it goes. The tween is registered before the routine but noted after it, which
        // shows that the stage decides and not the order of registration.
        var entity = Add(new SphereCollider(1) { IsSensor = true }, Animator.Playing(new Clip(1).Event(0, Note("animator"))));
        var probe = entity.Attach(new Probe
        {
            Started = Note("start"),
            Early = Note("early"),
            Stepped = Note("step") + entity.Destroy,
            Touched = _ => Diary.Add("contact"),
            Late = Note("late"),
            Destroyed = Note("destroy"),
        });
        Add(new SphereCollider(1));
        entity.MoveTo(Vector3.Zero, 0).Then(Note("tween"));
        probe.WaitAndDo(0, () => Diary.Add("routine"));

        Game.Run(0.1f);
        Assert.Equal("start early step routine tween animator contact late destroy", News());
    }

    [Fact]
    public void A_component_is_created_once_when_its_entity_first_comes_alive_and_rests_while_it_is_off()
    {
        // Under an inactive parent the child is not even created. The second time the parent is
        // switched on, just the step is noted, as creation and start are done once.
        var parent = Stage.Scene.Add(new Entity { Active = false });
        parent.Add(new Entity().With(new Probe { Created = Note("create"), Started = Note("start"), Stepped = Note("step") }));
        foreach (var (active, expected) in new[] { (false, ""), (true, "create start step"), (false, ""), (true, "step") })
        {
            parent.Active = active;
            Game.Frame();
            Assert.Equal(expected, News());
        }
    }

    [Fact]
    public void All_of_a_scene_exists_before_its_first_creation_step()
    {
        Game.Open(scene =>
        {
            // This probe is added before the entity it looks for, so creating components as they
            // are added would find nothing.
            scene.Add(new Entity().With(new Probe { Created = () => Diary.Add($"{Stage.Scene.Find("last")}") }));
            scene.Add(new Entity("last"));
        });
        Assert.Equal("last", News());
    }

    [Fact]
    public void A_held_scene_waits_ready_while_the_old_one_runs_on()
    {
        Add(new Probe { Stepped = Note("step"), Destroyed = Note("destroy") });
        var load = Stage.Load("next", () =>
        {
            var scene = new Scene();
            scene.Add(new Entity().With(new Probe { Created = Note("create") }));
            return scene;
        });
        // While held, the new scene is built and reports ReadyProgress, but its probe has not been
        // created. After release, the old scene steps once more and is destroyed before the new
        // one is created.
        load.HoldActivation = true;
        Game.Frame();
        Game.Frame();
        Assert.Equal(("step step", SceneLoad.ReadyProgress), (News(), load.Progress));

        load.HoldActivation = false;
        Game.Frame();
        Assert.Equal(("step destroy create", "next"), (News(), Stage.Scene.Name));
    }

    /// <summary>
    /// Up to 0.018 seconds stays one step, 0.05 becomes three, and 5 seconds are cut to 0.1, which
    /// makes six.
    /// </summary>
    [Theory]
    [InlineData(1 / 144.0, 1, 1 / 144.0)]
    [InlineData(0.018, 1, 0.018)]
    [InlineData(0.05, 3, 0.05)]
    [InlineData(5, 6, 0.1)]
    public void A_slow_frame_is_split_into_steps_and_a_hitch_is_cut_short(double frame, int steps, double gameSeconds)
    {
        var (stepBefore, timeBefore) = (Time.Step, Time.Now);
        Game.Frame(frame);
        Assert.Equal(steps, Time.Step - stepBefore);
        Assert.Equal(gameSeconds, Time.Now - timeBefore, precision: 6);
    }

    [Fact]
    public void A_child_follows_every_change_above_it()
    {
        var parent = Add();
        var child = parent.Add(new Entity()).Add(new Entity { LocalPosition = Vector3.UnitX });
        AssertNear(Vector3.UnitX, child.Position);

        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new(0, 0, 5), Maths.Euler(0, 0, 90), new(2));
        // Scaled by 2, turned by 90 degrees and moved, (1, 0, 0) becomes (2, 0, 0), then (0, 2,
        // 0), then (0, 2, 5). The position was already read once above, so a stale kept value
        // would show here.
        AssertNear(new(0, 2, 5), child.Position);
        // Setting a world position has to undo the parents: the local one becomes (1, -0.5, -1).
        child.Position = new(1, 2, 3);
        AssertNear(new(1, 2, 3), child.Position);
    }

    // The snake tells its heading from these four values.
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0.7071)]
    [InlineData(-1, 0, 0.5)]
    [InlineData(1, 0, -0.5)]
    public void The_heads_look_rotation_has_its_own_w_for_each_heading(float x, float y, float w)
    {
        var look = Maths.LookRotation(Vector3.UnitZ, new(x, y, 0));
        AssertNear(new(x, y, 0), Vector3.Transform(Vector3.UnitY, look));
        // A quaternion and its negative are the same rotation, but here the sign of W tells left
        // from right, so a change in LookRotation or Euler that flips it would break this even
        // though things look the same.
        Assert.Equal(w, (look * Maths.Euler(180, 90, 0)).W, tolerance: 1e-3f);
    }

    [Fact]
    public void A_game_started_afresh_holds_none_of_the_pictures_of_the_last_one()
    {
        // The tools start one game after another in a process, and the next may draw nothing.
        var pictures = PicturesOfALastFrame();
        using (new ScriptedGame())
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.All(pictures, picture => Assert.False(picture.IsAlive, "The last game's interface is still held."));
        }
    }

    /// <summary>
    /// Writes nothing now; it returns the action that will.
    /// </summary>
    private Action Note(string what) => () => Diary.Add(what);

    /// <summary>A label's picture, and a sprite's, which is kept for the next time that the sprite is shown.</summary>
    private static List<WeakReference> PicturesOfALastFrame()
    {
        // Runs the whole game inside this method, so that no local of the calling test can hold a
        // picture, and hands back weak references alone.
        var catcher = new Catcher();
        using (var game = new ScriptedGame(new() { Renderer = catcher }))
        {
            var label = new Label(new()) { Text = "Round 1", Size = new(300, 60) };
            var badge = new Image(Sprite.Svg("icons/ok")) { Size = new(120, 120) };
            game.Open(scene => scene.Add(new Canvas("Canvas") { Children = [label, badge] }));
            game.Frame();
            Stage.Draw();
        }

        Assert.Equal(2, catcher.Caught.Count);
        return catcher.Caught;
    }

    private sealed class Catcher : IRenderer
    {
        public List<WeakReference> Caught { get; } = [];

        public void Draw(Scene scene, IReadOnlyList<OverlayQuad> overlay)
        {
            // Keeps the first drawing that has any quads and ignores later ones.
            if (Caught.Count == 0)
                Caught.AddRange(overlay.Select(quad => new WeakReference(quad.Texture)));
        }
    }
}
