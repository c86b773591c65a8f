/*
 * Checks that input events arriving faster than the game steps are neither lost nor merged. Each
 * test queues events through the scripted game, runs frames, and reads the input state either
 * inside a probe's step or after the frame. Reading inside the step matters for presses, which
 * show for one step and may be over when the frame returns.
 */
namespace SnakeIsle.Tests.Engine;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Taps_shorter_than_a_frame_all_count_in_order_and_each_in_one_step()
    {
        Key[] taps = [Key.Up, Key.A, Key.PadDown, Key.PadDown];
        var axes = new List<Vector2>();
        // Adds one entry for a step in which a tap shows, so two taps sharing a step would leave
        // too few entries, and a tap showing in two steps too many.
        Add(new Probe { Stepped = () => axes.AddRange(taps.Any(Input.WasPressed) ? [Input.Axes] : []) });
        foreach (var key in taps)
        {
            Game.Hold(key);
            Game.Release(key);
        }

        // A frame of 0.1 seconds is split into six steps, so the two frames give the four taps
        // twelve steps to spread over.
        Game.Frame(0.1);
        Game.Frame(0.1);
        Assert.Equal([Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitY], axes);
    }

    [Fact]
    public void The_newest_direction_that_is_held_wins_and_a_stick_gives_its_dominant_axis()
    {
        (InputEvent Event, int X, int Y)[] story =
        [
            (new StickEvent(new(0.2f, 0.2f)), 0, 0),
            (new KeyEvent(Key.Left, true), -1, 0),
            (new KeyEvent(Key.W, true), 0, 1),
            (new StickEvent(new(0.7f, -0.6f)), 1, 0),
            (new StickEvent(new(0.6f, -0.7f)), 0, -1),
            (new StickEvent(Vector2.Zero), 0, 1),
            (new KeyEvent(Key.W, false), -1, 0),
        ];
        // State carries over from row to row. Left stays held beneath W, and both beneath the
        // stick, so centring the stick brings W back and releasing W brings Left back. A stick at
        // (0.2, 0.2) is too weak to count.
        foreach (var (happened, x, y) in story)
        {
            Game.Send(happened);
            Game.Frame();
            Assert.Equal(new(x, y), Input.Axes);
        }
    }

    [Fact]
    public void A_stick_that_swings_away_and_back_among_other_taps_is_still_held()
    {
        Game.Send(new StickEvent(Vector2.UnitX));
        Game.Frame();
        Game.Hold(Key.Up);
        Game.Release(Key.Up);
        // Both swings are queued before another step runs; the last one must decide, whatever the
        // tap before them did.
        Game.Send(new StickEvent(Vector2.UnitY));
        Game.Send(new StickEvent(Vector2.UnitX));
        Game.Run(0.2f);
        Assert.Equal(Vector2.UnitX, Input.Axes);
    }

    [Fact]
    public void A_quick_click_counts_where_it_was_made()
    {
        Add(new Probe { Stepped = () => Diary.AddRange(Input.WasPressed(Key.MouseLeft) ? [$"{Input.MousePosition.X}"] : []) });
        foreach (var x in new[] { 10, 20 })
        {
            Game.Send(new MouseEvent(new(x, 0)));
            Game.Hold(Key.MouseLeft);
            Game.Release(Key.MouseLeft);
        }

        // The mouse has moved on before any step runs, so reading just its latest position would
        // note 30 for the clicks.
        Game.Send(new MouseEvent(new(30, 0)));
        Game.Run(0.2f);
        Assert.Equal("10 20", News());
    }

    [Fact]
    public void Two_quick_taps_of_one_finger_each_begin_and_end()
    {
        Add(new Probe { Stepped = () => Diary.AddRange(Input.Touches.Select(touch => $"{touch.Phase}")) });
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended })
            Game.Send(new Touch(3, phase, Vector2.One));
        Game.Run(0.2f);
        Assert.Equal("Began Ended Began Ended", News());
    }
}
