/*
 * Plays the world map with mouse, finger and pad and checks selection, scrolling, zoom and the
 * placing of its points. The map is either whole, where the focus is one of five areas, or zoomed,
 * where it is a point: 0 is the intro, 1 to 100 are the rounds, twenty to a world, and 101 is the
 * ending. Tests open it with game.OpenMap, which takes the number of rounds won, and must let each
 * movement end before the next input. Selection is read from the static globals, positions come
 * from map.PixelOf, and the geometric tests compare bounds or pixels on the screen.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Menus;

/// <summary>The world map by mouse, by touch and by pad.</summary>
public sealed class MapTests : IDisposable
{
    /// <summary>
    /// A pixel that lies in no world's area.
    /// </summary>
    private static readonly Vector2 OpenSea = new(640, 20);

    /// <summary>How opaque a picture's pixel is where it counts as drawn rather than as its soft shadow.</summary>
    private const byte SolidAlpha = 128;

    private readonly ScriptedGame game = new();

    /// <summary>
    /// On the zoomed map Point is the selected point; on the whole map the same global holds the
    /// focused area, 1 to 5, or 0 for none. Point 30 is world 2, round 10.
    /// </summary>
    private static (int Point, int World, int Round) Selection => (globals.joystickno, globals.world, globals.pista);

    private string Label => game.Find<map>().lang_text_map.finalstring;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mouse_enters_a_world_selects_a_point_and_starts_it_with_a_second_click()
    {
        var map = game.OpenMap(won: 46);
        game.MoveMouse(map.PixelOf(30));
        Assert.Equal([false, true, false, false, false], map.areas.Select(area => area.hover_highlight.IsRunning));

        // Entering a world selects its first round, 21 here, and not the point under the mouse.
        Click(map.PixelOf(30));
        Assert.Equal((MapView.Zoomed, (21, 2, 1)), (map.map_state, Selection));
        Assert.DoesNotContain(map.areas, area => area.hover_highlight.IsRunning);

        Click(map.PixelOf(23));
        Assert.Equal("World: 2 - Round: 3", Label);
        // Not the Click helper, which waits for the map to come to rest: this second click leaves
        // the map.
        game.Click(map.PixelOf(23));
        game.RunUntilScene("swamp_pista");
        Assert.Equal((2, 3), (globals.world, globals.pista));
    }

    [Fact]
    public void A_click_on_the_sea_and_the_spot_button_go_to_the_highest_open_round_and_the_exit_leads_out_step_by_step()
    {
        game.OpenMap(won: 7);
        globals.point_saved[30] = PointState.Open;
        // The map is opened again so that it takes in the point opened just before, which lies far
        // beyond the seven rounds won.
        game.Open(SceneNames.Map);
        game.AwaitMap();
        var map = game.Find<map>();

        // Outside the areas a click goes to the highest open round, even though closed ones lie
        // between it and the last round won.
        Click(OpenSea);
        Assert.Equal((30, 2, 10), Selection);
        Click(map.PixelOf(29));
        Click(map.spot_but_img.ScreenCenter);
        Assert.Equal((30, 2, 10), Selection);

        Click(map.exit_but_img.ScreenCenter);
        // The first exit only zooms out and clears the selection, since the mouse needs no focus;
        // the second one leaves for the start menu.
        Assert.Equal((MapView.Whole, 0, false), (map.map_state, globals.joystickno, map.point_highlight_text_tra.IsLive));
        game.Click("exit");
        game.RunUntilScene(SceneNames.Start);
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(11, 1)]
    public void A_press_that_slips_more_than_ten_pixels_only_moves_the_map(int slip, int selected)
    {
        var map = game.OpenMap();
        game.PressOnMap(Key.Return);
        var before = map.PixelOf(2);

        // The map follows the mouse in both rows, but only a slip of up to ten pixels still counts
        // as a click and selects point 2.
        Drag(before, before - new Vector2(slip, 0));

        Assert.Equal(selected, globals.joystickno);
        Assert.InRange(Vector2.Distance(before - new Vector2(slip, 0), map.PixelOf(2)), 0, 1);
    }

    [Theory]
    [InlineData(900, 720)]
    [InlineData(1680, 720)]
    public void Dragging_cannot_lose_the_island_and_the_map_comes_straight_back_from_its_limit(int width, int height)
    {
        game.Setup.Device.ScreenSize = new(width, height);
        var map = game.OpenMap();
        game.PressOnMap(Key.Return);
        var middle = Display.Size / 2;

        foreach (var way in (Vector2[])[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)])
        {
            // Far more than the map can move, towards each corner in turn, so that it is stopped
            // by its limits in both axes.
            Drag(middle, middle + 9000 * way);
            Assert.Contains(map.spot, spot => IsOnScreen(map.PixelOf(spot.Number)));

            var before = map.PixelOf(0);
            // The excess of the long drag must not be stored: otherwise the first 50 pixels back
            // would only use it up and the map would stand still.
            Drag(middle, middle - 50 * way);
            Assert.InRange(Vector2.Distance(before - 50 * way, map.PixelOf(0)), 0, 2);
        }
    }

    [Fact]
    public void A_drag_that_is_let_go_over_a_button_does_not_stick_to_the_mouse()
    {
        var map = game.OpenMap(won: 46);
        game.PressOnMap(Key.Return);
        // The button is let go over the exit. That must end the drag without also counting as a
        // press of the exit, so the map stays zoomed.
        Drag(Display.Size / 2, map.exit_but_img.ScreenCenter);
        var before = map.PixelOf(47);

        game.MoveMouse(new(900, 200));
        game.Run(1);

        Assert.Equal((MapView.Zoomed, before), (map.map_state, map.PixelOf(47)));
    }

    [Theory]
    [InlineData(InputMode.Touch)]
    [InlineData(InputMode.Mouse)]
    public void A_finger_enters_the_area_on_which_it_is_lifted_and_taps_a_point_twice_to_start_it(InputMode mode)
    {
        var map = game.OpenMap(won: 46, mode);
        // Unlike a mouse click, a tap outside the areas sets nothing in motion.
        game.Tap(OpenSea);
        Assert.False(map.movingnow);

        // The finger lands in world 1 and is lifted in world 3; the place of lifting decides, so
        // round 41 is selected.
        game.Send(new Touch(0, TouchPhase.Began, map.PixelOf(5)));
        game.Send(new Touch(0, TouchPhase.Moved, map.PixelOf(45)));
        game.Run(0.1f);
        game.Send(new Touch(0, TouchPhase.Ended, map.PixelOf(45)));
        game.Run(2);
        Assert.Equal((41, 3, 1), Selection);

        game.Tap(map.PixelOf(42));
        game.AwaitMap();
        game.Tap(map.PixelOf(42));
        game.RunUntilScene("village_pista");
        Assert.Equal((3, 2), (globals.world, globals.pista));
    }

    [Theory]
    [InlineData(InputMode.Pad, "RRRRRR", "123455")]
    [InlineData(InputMode.Pad, "DDLUURUDDDULLLL", "111223345543211")]
    [InlineData(InputMode.Pad, "URE", "120")]
    [InlineData(InputMode.Mouse, "RRU", "111")]
    public void Directions_move_the_focus_over_the_areas(InputMode mode, string keys, string focuses)
    {
        var map = game.OpenMap(mode: mode);

        // Each letter is turned into its place in UDLRE, which picks the key below, and each digit
        // into the focus expected after that key.
        foreach (var (key, focus) in keys.Zip(focuses, (key, focus) => ("UDLRE".IndexOf(key), focus - '0')))
        {
            game.PressOnMap(((Key[])[Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape])[key]);
            // The first direction only brings up area 1. With the pad, up and right lead on to 2,
            // down means forward from area 3, and the ends hold; in mouse mode the focus stays on
            // 1.
            Assert.Equal(focus, globals.joystickno);
            // Without a focus both sides are -1: 0 - 1 here, and FindIndex when no highlight is
            // live.
            Assert.Equal(focus - 1, map.areas.ToList().FindIndex(area => area.highlight.IsLive));
        }
    }

    [Theory]
    [InlineData(1280, 720, GuiSize.Large)]
    [InlineData(1000, 800, GuiSize.Medium)]
    [InlineData(2520, 1080, GuiSize.Large)]
    [InlineData(1680, 720, GuiSize.Small)]
    public void The_pad_steps_over_every_point_with_it_and_its_label_in_view_and_stops_at_both_ends(int width, int height, GuiSize size)
    {
        (game.Setup.Device.ScreenSize, globals.GL_GUISIZE) = (new(width, height), size);
        var map = game.OpenMap(mode: InputMode.Pad);
        // Confirm zooms in on point 1, Down steps back to the intro, and Left shows that nothing
        // comes before it.
        game.PressOnMap(Key.PadConfirm, Key.Down, Key.Left);
        Assert.Equal(((0, 1, 0), "The adventure begins!"), (Selection, Label));

        for (var point = 1; point <= MapPoints.Ending; point++)
        {
            game.PressOnMap(Key.Up);
            var label = map.point_highlight_text_panel.ScreenBounds;
            // Up has to advance by exactly one point each time, across the borders of the worlds
            // too.
            Assert.Equal(point, globals.joystickno);
            Assert.True(IsOnScreen(map.PixelOf(point)) && IsOnScreen(label.Min.AsVector2()) && IsOnScreen(label.Max.AsVector2()));
            // The larger labels of the smaller screens may come to the rim of another point, but never over its middle.
            var covered = map.spot.Where(spot => spot.Number != point && label.Overlaps(size == GuiSize.Large
                ? ScreenExtent(map, spot, spot.Covers) : Bounds.Empty.Including(new Vector3(map.PixelOf(spot.Number), 0)))).Select(spot => spot.Number);
            Assert.True(!covered.Any(), $"label of {point} covers {string.Join(",", covered)}");
            AssertNothingUnderTheButtons(map);
        }

        // Nothing follows the ending, so the selection must stay on 101.
        game.PressOnMap(Key.Right);
        Assert.Equal(((101, 5, 21), "The adventure ends!"), (Selection, Label));
        game.PressOnMap(Key.Escape);
        // With a pad, zooming out keeps a focus, on the area of the world just left; with the
        // mouse it would be 0.
        Assert.Equal((MapView.Whole, 5, true), (map.map_state, globals.joystickno, map.areas[4].highlight.IsLive));
    }

    [Theory]
    [InlineData(2520, 1080, GuiSize.Large)]
    [InlineData(1920, 1000, GuiSize.Large)]
    [InlineData(1280, 720, GuiSize.Large)]
    [InlineData(1280, 800, GuiSize.Medium)]
    [InlineData(1080, 720, GuiSize.Large)]
    [InlineData(1024, 768, GuiSize.Large)]
    [InlineData(1280, 1024, GuiSize.Large)]
    [InlineData(1680, 720, GuiSize.Small)]
    [InlineData(1024, 768, GuiSize.Small)]
    public void The_view_that_the_map_chooses_hides_no_point_under_a_button(int width, int height, GuiSize size)
    {
        (game.Setup.Device.ScreenSize, globals.GL_GUISIZE) = (new(width, height), size);
        var map = game.OpenMap(won: 46);

        for (var world = 1; world <= Worlds.Count; world++)
        {
            // Any point of a world will do, since a click on the whole map picks the area. The
            // exit at the end of the pass is needed to get back to the whole map for the next
            // world.
            Click(map.PixelOf(Worlds.Number(world, 5)));
            AssertNothingUnderTheButtons(map);
            Click(map.exit_but_img.ScreenCenter);
        }

        // The same check for the view that the button chooses by itself, with the highest open
        // round selected.
        Click(map.spot_but_img.ScreenCenter);
        AssertNothingUnderTheButtons(map);
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 1)]
    [InlineData(2520, 1080, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(1024, 768, 2)]
    [InlineData(2520, 1080, 2)]
    [InlineData(1280, 720, 3)]
    [InlineData(1024, 768, 3)]
    [InlineData(2520, 1080, 3)]
    [InlineData(1280, 720, 4)]
    [InlineData(1024, 768, 4)]
    [InlineData(2520, 1080, 4)]
    [InlineData(1280, 720, 5)]
    [InlineData(1024, 768, 5)]
    [InlineData(2520, 1080, 5)]
    public void Entering_a_world_shows_every_one_of_its_points_whole(int width, int height, int world)
    {
        game.Setup.Device.ScreenSize = new(width, height);
        // With all rounds won, the points are drawn with their stars, which makes them as large as
        // they get.
        var map = game.OpenMap(won: MapPoints.LastRound);
        var screen = new Bounds(default, new(Display.Size, 0));

        Click(map.PixelOf(Worlds.Number(world, 5)));

        // Clipping a point's extent to the screen changes it only if some part lies outside. The
        // intro and the ending are left out because they are not rounds.
        var cut = map.spot.Where(spot => MapPoints.World(spot.Number) == world && spot.Number is > MapPoints.Intro and < MapPoints.Ending)
            .Where(spot => ScreenExtent(map, spot).Within(screen) != ScreenExtent(map, spot)).Select(spot => MapPoints.Round(spot.Number));
        Assert.True(!cut.Any(), $"{Worlds.Name(world)} shows {string.Join(", ", cut)} cut off");
        AssertNothingUnderTheButtons(map);
    }

    [Theory]
    [InlineData(0, Key.Down, SceneNames.StoryStart)]
    [InlineData(0, Key.Up, SceneNames.Map)]
    [InlineData(99, Key.Up, SceneNames.Map)]
    [InlineData(100, Key.Up, SceneNames.StoryEnd)]
    public void Only_what_has_been_reached_can_be_started(int won, Key step, string scene)
    {
        var map = game.OpenMap(won, InputMode.Pad);
        // Confirm zooms onto the point at which to continue, and the step goes on from there: with
        // 99 won, Up leads from 100 to the ending, which is not open until 100 is won as well.
        game.PressOnMap(Key.PadConfirm, step);

        game.Press(Key.PadConfirm);
        game.Run(1.5f);

        // movingnow tells a start from a refusal: it stays true on the map that is being left and
        // is false where the press did nothing.
        Assert.Equal((scene, scene != SceneNames.Map), (Stage.Scene.Name, map.movingnow));
    }

    [Fact]
    public void The_map_takes_no_input_until_the_zoom_onto_the_continue_point_has_ended()
    {
        var map = game.OpenMap(won: 2, InputMode.Pad);

        game.Press(Key.PadConfirm);
        // Only part of the zoom has passed, so the next confirm has to be ignored; if it were
        // taken, round 3 would start.
        game.Run(0.6f);
        game.PressOnMap(Key.PadConfirm);

        Assert.Equal((MapView.Zoomed, (3, 1, 3)), (map.map_state, Selection));
    }

    [Fact]
    public void An_idle_pad_player_gets_the_hint_once_and_may_take_up_the_mouse_on_the_zoomed_map()
    {
        var map = game.OpenMap(mode: InputMode.Pad);
        // The hint is due after three idle seconds; 2.9 and 3.1 lie on either side of that.
        game.Run(2.9f);
        Assert.Null(Stage.Scene.Find("Help(Clone)"));
        game.Run(0.2f);
        Assert.NotNull(Stage.Scene.Find("Help(Clone)"));

        game.PressOnMap(Key.PadConfirm);
        // Longer than the first wait, so a hint that could come twice would be back by now.
        game.Run(4);
        Assert.Null(Stage.Scene.Find("Help(Clone)"));

        Click(map.PixelOf(3));
        Click(map.PixelOf(3));
        Assert.Equal((InputMode.Mouse, 3), (globals.GL_INPUT, globals.joystickno));
    }

    [Fact]
    public void A_point_shows_whether_it_is_open_and_the_stars_that_it_was_won_with()
    {
        // Goes to points 1 to 6. 0 and 5 are closed, 1 is open, and from 10 on a round is won with
        // the number less 10 in stars: 12 means two.
        int[] states = [0, 5, 1, 10, 12, 13];
        states.CopyTo(globals.point_saved, 1);
        game.Open(SceneNames.Map);

        // The second value is the place of the star picture among the slots, which equals the
        // number of stars, or -1 when no stars are drawn.
        var shown = game.Find<map>().spot.Skip(1).Take(states.Length).Select(spot => (
            spot.Badge.Materials[0].Texture == spot.OpenBadge,
            spot.Stars.Enabled ? spot.StarSlots.ToList().IndexOf(spot.Stars.Materials[0].Texture!) : -1));

        Assert.Equal([(false, -1), (false, -1), (true, -1), (true, 0), (true, 2), (true, 3)], shown);
    }

    [Fact]
    public void No_two_points_overlap_and_each_lies_in_the_area_of_its_world()
    {
        var map = game.OpenMap();

        foreach (var spot in map.spot)
        {
            game.MoveMouse(map.PixelOf(spot.Number));
            Assert.True(map.areas[MapPoints.World(spot.Number) - 1].hover_highlight.IsRunning, spot.Entity.Name);
            // Looks only at the points before this one, so each pair is measured once; this needs
            // map.spot to be in the order of the numbers, starting at 0. Between two rims there
            // must be a gap of at least 0.3.
            Assert.DoesNotContain(map.spot.Take(spot.Number), other =>
                Vector3.Distance(spot.Entity.Position, other.Entity.Position) < Radius(spot) + Radius(other) + 0.3f);
        }

        static float Radius(MapSpot spot) => spot.Collider.Bounds.Size.X / 2;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void On_the_whole_map_no_point_with_its_horns_lock_and_stars_lies_over_another(int width, int height)
    {
        game.Setup.Device.ScreenSize = new(width, height);
        var map = game.OpenMap();

        // Whatever the progress: each point as it may be drawn, locked with its padlock or open, and a round with stars.
        var drawn = map.spot.Select(spot => Painted(map, spot.Badge.Entity, spot.Badge.Materials[0].Texture!, spot.OpenBadge)
            .Concat(spot.Number is > MapPoints.Intro and < MapPoints.Ending ? Painted(map, spot.Stars.Entity, [.. spot.StarSlots]) : [])
            .ToHashSet()).ToList();
        // Skipping up to and including the point itself compares each pair once and no point with
        // itself. The message gives the number of shared pixels for each pair that collides.
        var overlaps = drawn.Index().SelectMany(one => drawn.Index().Skip(one.Index + 1)
            .Select(other => (Names: $"{map.spot[one.Index].Entity.Name} and {map.spot[other.Index].Entity.Name}", Pixels: one.Item.Count(other.Item.Contains)))
            .Where(pair => pair.Pixels > 0).Select(pair => $"{pair.Names} ({pair.Pixels} pixels)"));
        Assert.True(!overlaps.Any(), $"at {width}x{height}: {string.Join(", ", overlaps)}");
    }

    /// <summary>
    /// For the zoomed map only, as it takes globals.joystickno for a point; on the whole map that
    /// would be an area.
    /// </summary>
    private static void AssertNothingUnderTheButtons(map map)
    {
        // A hidden button covers nothing and is left out.
        Bounds[] buttons = [.. ((Button[])[map.exit_but_img, map.spot_but_img]).Where(button => button.IsLive).Select(button => button.ScreenBounds)];
        foreach (var spot in map.spot)
        {
            // Half the collider's size in pixels. OrthographicSize is half the height of the view,
            // so a screen 720 high with a size of 4 shows 720 / 8 = 90 pixels to a unit. The
            // camera has to be orthographic, or the value is null.
            var reach = spot.Collider.Bounds.Size / 2 * Display.Size.Y / (2 * map.ccamera.OrthographicSize!.Value);
            var middle = new Vector3(map.PixelOf(spot.Number), 0);
            var place = new Bounds(middle - reach, middle + reach);
            Assert.False(buttons.Any(button => place.Overlaps(button)), $"{spot.Entity.Name} lies under a button with {globals.joystickno} selected");
            // Other points may be cut by the edge of the screen, but the selected one must be
            // visible as a whole.
            if (spot.Number == globals.joystickno)
                Assert.True(IsOnScreen(place.Min.AsVector2()) && IsOnScreen(place.Max.AsVector2()), $"{spot.Entity.Name} is not whole");
        }
    }

    /// <summary>What a point's badge, with its horns and stars, takes up on the screen.</summary>
    private static Bounds ScreenExtent(map map, MapSpot spot) =>
        ScreenExtent(map, spot, new(spot.Entity.Position + spot.Extent.Min, spot.Entity.Position + spot.Extent.Max));

    /// <summary>
    /// Takes bounds in the space of the map and gives them in pixels, with Z flattened to 0 so that
    /// bounds on the screen can be compared with each other.
    /// </summary>
    private static Bounds ScreenExtent(map map, MapSpot spot, Bounds onChart)
    {
        // Both corners are moved to the depth of the point first, so that the thickness of the
        // bounds has no influence on where they appear.
        Vector3 Pixel(Vector3 corner) => new(map.ccamera.WorldToScreen(corner with { Z = spot.Entity.Position.Z }).AsVector2(), 0);
        return Bounds.Between(Pixel(onChart.Min), Pixel(onChart.Max));
    }

    /// <summary>
    /// The pixels of the screen on which a flat picture, whose quad spans one unit of its own and is not turned, shows
    /// anything solid in any of its looks: a soft shadow may fall on another point, a shape may not.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Painted(map map, Entity picture, params Texture[] looks)
    {
        Vector2 Pixel(float x, float y) => map.ccamera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0), picture.WorldMatrix)).AsVector2();
        // The corner is the picture's upper left, and across runs from there to its lower right.
        // It keeps its signs, so the division below works whichever way the axes of the screen
        // run; low and high are sorted only for the loops.
        var (corner, across) = (Pixel(-0.5f, 0.5f), Pixel(0.5f, -0.5f) - Pixel(-0.5f, 0.5f));
        var (low, high) = (Vector2.Min(corner, corner + across), Vector2.Max(corner, corner + across));
        for (var y = (int)MathF.Floor(low.Y); y < high.Y; y++)
        {
            for (var x = (int)MathF.Floor(low.X); x < high.X; x++)
            {
                // Where the middle of the pixel lies in the picture, from 0 to 1 each way. With
                // the corner at (100, 50) and across (20, 20), pixel (104, 59) gives (4.5 / 20,
                // 9.5 / 20) = (0.225, 0.475).
                var share = (new Vector2(x + 0.5f, y + 0.5f) - corner) / across;
                if (share.X is >= 0 and < 1 && share.Y is >= 0 and < 1 && looks.Any(look => IsSolid(look.Data, share)))
                    yield return (x, y);
            }
        }

        // Four bytes a pixel, row by row from the top, with alpha as the fourth. In a 64 by 64
        // texture the share (0.225, 0.475) is column 14, row 30, so the byte read is 4 * (30 * 64
        // + 14) + 3 = 7739. Shares below 1 keep the index inside the array.
        static bool IsSolid(Pixels pixels, Vector2 share) =>
            pixels.Rgba[4 * ((int)(share.Y * pixels.Height) * pixels.Width + (int)(share.X * pixels.Width)) + 3] >= SolidAlpha;
    }

    /// <summary>
    /// The distance to the nearest place on the screen is 0 inside, so a pixel may lie just under
    /// one pixel outside and still pass, which allows for rounding.
    /// </summary>
    private static bool IsOnScreen(Vector2 pixel) => Vector2.Distance(pixel, Vector2.Clamp(pixel, default, Display.Size)) < 1;

    /// <summary>
    /// Waits until the map takes input again, so it suits only clicks after which the map is still
    /// there.
    /// </summary>
    private void Click(Vector2 pixel)
    {
        game.Click(pixel);
        game.AwaitMap();
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.MoveMouse(from);
        game.Hold(Key.MouseLeft);
        game.MoveMouse(to);
        game.Release(Key.MouseLeft);
        // Lets the map come to rest, so that positions read afterwards no longer change.
        game.Run(1.5f);
    }
}
