/*
 * Draws a small scene with the real renderer and reads the pixels back, to check colours, shadows,
 * layers and above all that frames which reuse earlier drawing end up like frames drawn afresh.
 * The constructor opens the scene, which tests then reach through Stage.Scene and alter between
 * calls of Draw. Fresh pictures to compare with come either after the renderer's Cut or with
 * RedrawsEverything switched on for one frame. Positions are in world units, which At turns into
 * pixels.
 */
using SnakeIsle.Tools.Gallery;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Desktop;

/// <summary>The real renderer on a small scene: a red box and a blue ball on grey ground, seen from straight above.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The picture shows 192 / 16 = 12 units each way, from -6 to 6 around the camera.
    /// </summary>
    private const int PixelsPerUnit = 16, Side = 192;

    /// <summary>
    /// Theories get only the names, and look the action up here, so each action works on the box
    /// and ball of its own test instance. The camera's shifts differ on purpose: 1 unit is 16 whole
    /// pixels, (1.5, 2) is 24 and 32, but 1.03 is 16.48, which leaves the old picture off the pixel
    /// grid.
    /// </summary>
    private static readonly Dictionary<string, Action<RendererTests>> Changes = new()
    {
        ["moved"] = test => test.box.Entity.Position += new Vector3(0, 3, 0),
        ["tinted"] = test => test.box.Tint = Color.Hex(0x404040),
        ["hidden"] = test => test.box.Enabled = false,
        ["destroyed"] = test => test.box.Entity.DestroyNow(),
        ["given another mesh"] = test => test.box.Mesh = test.ball.Mesh,
        ["joined by a lamp"] = test => test.box.Entity.Attach(new Lamp(Color.White, 4)),
        ["seen from elsewhere"] = _ => Stage.Scene.Camera.Entity.Position += Vector3.UnitX,
        ["seen from down and left"] = _ => Stage.Scene.Camera.Entity.Position -= new Vector3(1.5f, 2, 0),
        ["seen from a part of a pixel on"] = _ => Stage.Scene.Camera.Entity.Position += new Vector3(1.03f, 0, 0),
        ["relit"] = _ => Stage.Scene.Lighting = new() { SunDirection = new(-1, 0, 1) },
    };

    private readonly Darkroom darkroom = new();
    private readonly ScriptedGame game;
    private readonly MeshView box = new(Shape.Model(() => Shape.Box(1, 1, 2).Paint(0xD03020))) { Layer = DrawLayer.Still };
    /// <summary>
    /// With no layer given, the ball is the live thing of the scene, while the box and the ground
    /// belong to the still picture.
    /// </summary>
    private readonly MeshView ball = new(Shape.Model(() => Shape.Sphere(0.7f, 16).Paint(0x2040D0)));

    public RendererTests()
    {
        game = new(new() { Renderer = darkroom.Renderer, Device = new() { ScreenSize = new(Side) } });
        // The camera looks along +Z, so a smaller z is higher. The ground's top lies at 0, the box
        // stands on it up to -2, and the ball floats at -2. The sun's direction (1, 0, 1) moves a
        // shadow one unit along x for each unit of height. OrthographicSize is half the view's
        // height, 6 units.
        game.Open(scene =>
        {
            var ground = new MeshView(Shape.Model(() => Shape.Box(20, 20, 1).Paint(0x909090))) { Layer = DrawLayer.Still };
            scene.Lighting = new() { SunDirection = new(1, 0, 1) };
            scene.Add(new Entity { LocalPosition = new(0, 0, -20) })
                .Attach(new Camera { OrthographicSize = Side / 2 / PixelsPerUnit });
            scene.Add(new Entity { LocalPosition = new(0, 0, 0.5f) }).Attach(ground);
            scene.Add(new Entity { LocalPosition = new(-3, 0, -1) }).Attach(box);
            scene.Add(new Entity { LocalPosition = new(0, -3, -2) }).Attach(ball);
        });
    }

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Fact]
    public void Sunlit_things_keep_their_colours_and_both_layers_cast_shadows()
    {
        var picture = Draw();

        // The box reaches 2 high with its edge at x = -2.5, so its shadow runs to -0.5 and covers
        // -1.4. The ball's centre is 2 high at x = 0, so its shadow is centred on x = 2. Both are
        // compared with sunlit ground at (4, 4).
        AssertNear(0xD03020, picture, -3, 0);
        AssertNear(0x909090, picture, 4, 4);
        var sunlit = At(picture, 4, 4).X;
        Assert.InRange(At(picture, -1.4f, 0).X / sunlit, 0.4f, 0.75f);
        Assert.InRange(At(picture, 2, -3).X / sunlit, 0.4f, 0.75f);
    }

    [Fact]
    public void A_live_thing_high_above_the_ground_shades_it_far_away()
    {
        // At a height of 5 the shadow lands five units along x, from -1 to 4.
        ball.Entity.Position = new(-1, -3, -5);

        var picture = Draw();

        Assert.InRange(At(picture, 4, -3).X / At(picture, 4, 4).X, 0.4f, 0.75f);
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_changed_still_scene_shows_at_once_and_settles_to_what_a_fresh_drawing_gives(string change)
    {
        var before = Draw();

        Changes[change](this);

        // The very first frame after the change must already show it; the 100 frames after that
        // give the renderer time to settle. Cut makes the next Draw the fresh one to compare with.
        Assert.True(Difference(before, Draw()) > 30);
        var settled = Draw(frames: 100);
        darkroom.Renderer.Cut();
        Assert.InRange(Difference(settled, Draw()), 0, 2);
    }

    [Fact]
    public void A_row_of_still_things_moved_at_once_comes_to_rest_a_few_at_a_time_and_settles_to_what_a_fresh_drawing_gives()
    {
        // As the map's points after a zoom: they stay live while they may still move, and join the still picture in turn.
        var pebble = Shape.Model(() => Shape.Sphere(0.4f, 8).Paint(0x807060));
        // Centres run from -5.5 to 5.5, and stones of radius 0.4 rest on the ground. Moved by 1.2
        // they reach y = 5.6, still inside the view.
        var stones = Enumerable.Range(0, 12).Select(i => Stage.Scene.Add(new Entity { LocalPosition = new(-5.5f + i, 4, -0.4f) })).ToList();
        foreach (var stone in stones)
            stone.Attach(new MeshView(pebble) { Layer = DrawLayer.Still });
        var before = Draw();

        foreach (var stone in stones)
            stone.Position += new Vector3(0, 1.2f, 0);

        Assert.True(Difference(before, Draw()) > 30);
        var settled = Draw(frames: 100);
        darkroom.Renderer.Cut();
        Assert.InRange(Difference(settled, Draw()), 0, 2);
    }

    [Fact]
    public void A_picture_that_the_renderer_keeps_alone_is_painted_once_however_often_the_still_picture_is_drawn()
    {
        // Counted with Interlocked, so the count holds even if the painting is done on another
        // thread.
        var paintings = 0;
        var green = new Texture(() =>
        {
            Interlocked.Increment(ref paintings);
            return Pixels.Shade(8, 8, _ => Color.Hex(0x30A040));
        })
        { RendererKeeps = true };
        // The sheet spans 2 to 6 in x and y, so (4, 4) is its middle. It lies 0.01 above the
        // ground so that the two do not fight for the same depth.
        var patch = Shape.Model(() => Shape.Sheet(1, 1, (u, v) => new(2 + 4 * u, 6 - 4 * v, -0.01f)));
        Stage.Scene.Add(new Entity()).Attach(new MeshView(patch, new() { Texture = green, TwoSided = true }) { Layer = DrawLayer.Still });

        Draw();
        Changes["relit"](this);
        var picture = Draw(frames: 3);

        AssertNear(0x30A040, picture, 4, 4);
        // This must come before green.Data is read, which paints again. In the last check Data
        // stands first in its tuple, so the count is read after that second painting.
        Assert.Equal((1, true), (paintings, green.IsMade));

        // Whoever else asks for the pixels has them painted anew.
        Assert.Equal((8, 2), (green.Data.Width, paintings));
    }

    [Fact]
    public void A_wobbling_still_thing_and_a_moving_live_one_leave_no_trace()
    {
        var before = Draw();

        // The shifts add up to zero, so box and ball end where they began and the first picture is
        // the one to return to.
        foreach (var shift in new[] { 0.3f, -0.6f, 0.3f })
        {
            box.Entity.Position += Vector3.UnitY * shift;
            ball.Entity.Position += Vector3.UnitX * shift * 5;
            Draw();
        }

        Assert.InRange(Difference(before, Draw(frames: 100)), 0, 2);
    }

    [Fact]
    public void A_resting_glow_keeps_its_halo_while_a_live_thing_passes_through_it_and_in_front_of_it()
    {
        // The ember has no layer of its own and so is live like the ball; it rests only because
        // nothing moves it.
        var ember = new MeshView(Shape.Model(() => Shape.Sphere(0.5f, 12).Paint(0xFFA020).Glow()));
        Stage.Scene.Add(new Entity { LocalPosition = new(3, 2, -1) }).Attach(ember);
        Draw();

        // Along the rim of the ember's halo, on the side away from the sun, where it leaves the halo as it was; then over
        // the ember, nearer the eye, which hides some of its glow; and away again.
        var worst = 0;
        (float X, float Y)[] way = [(5.4f, -3), (5.4f, -2), (5.4f, -1), (5.4f, -0.5f), (4, -0.5f), (3, -0.5f), (2, -0.5f),
            (3, 2), (3.5f, 2.5f), (-3, 4), (-3, 3.5f), (5.4f, -3), (5.4f, -2.5f)];
        foreach (var (x, y) in way)
            worst = Math.Max(worst, MoveBallInTwoFrames(new(x, y, -3)));

        // The ember goes out after a frame that kept its halo.
        ball.Entity.Position += Vector3.UnitY;
        Draw();
        ember.Enabled = false;
        worst = Math.Max(worst, DifferenceFromWhole());

        Assert.InRange(worst, 0, 2);
    }

    [Fact]
    public void A_ball_that_flies_past_over_and_under_a_resting_stone_leaves_their_shadows_as_a_frame_drawn_whole_shows_them()
    {
        // A live stone that rests, whose shadow the ball's comes within the blur of, then covers from above and from below.
        var stone = new MeshView(Shape.Model(() => Shape.Sphere(0.5f, 12).Paint(0x807060)));
        // The stone's shadow is centred on (2.5, -1.5). From (0, -3, -2) the ball's falls on (2,
        // -3), and at (1, -1.5, -3) the ball hangs right above the stone.
        Stage.Scene.Add(new Entity { LocalPosition = new(1, -1.5f, -1.5f) }).Attach(stone);
        ball.Entity.Position = new(-3, -3, -2);
        Draw();

        var worst = 0;
        (float X, float Y, float Z)[] way = [(-1.5f, -3, -2), (0, -3, -2), (0.8f, -3, -2), (1.2f, -3, -2), (1.5f, -2.6f, -2),
            (1, -1.5f, -3), (0.5f, -1.5f, -3.2f), (2.2f, -1.5f, -0.9f), (3, -2.5f, -1), (5, -3, -2)];
        foreach (var (x, y, z) in way)
            worst = Math.Max(worst, MoveBallInTwoFrames(new(x, y, z)));

        Assert.InRange(worst, 0, 2);
    }

    [Fact]
    public void Behind_a_wipe_the_world_stands_as_it_was_drawn_until_the_wipe_opens()
    {
        var wipe = Stage.Scene.Add(new Entity()).Attach(new Wipe { Duration = 0.1f, Show = _ => { } });
        var before = Draw();
        wipe.WipeOut();
        // Twice the wipe's duration, so that it has surely closed.
        game.Run(0.2f);
        Assert.True(Stage.Scene.IsCovered);

        box.Entity.Position += new Vector3(0, 3, 0);
        // No tolerance here: while covered, the moved box must not change a single byte.
        Assert.InRange(Difference(before, Draw()), 0, 0);

        wipe.WipeIn();
        Assert.False(Stage.Scene.IsCovered);
        // No game time has passed since WipeIn, so the world has to be drawn anew as soon as the
        // wipe starts to open.
        Assert.True(Difference(before, Draw()) > 30);
    }

    [Fact]
    public void A_still_thing_of_many_triangles_shows_whole_while_the_camera_moves()
    {
        box.Mesh = Shape.Model(() => Shape.Sphere(2.5f, 200).Paint(0xD03020));
        var settled = Draw(frames: 2);

        var moving = new List<Pixels>();
        // A step of 0.03 is about half a pixel, and the three together bring the camera back, so
        // each picture can be compared with the settled one. The ball of radius 2.5 covers some
        // 5,000 pixels, so a limit of 600 still catches one that is largely missing.
        foreach (var step in new[] { 0.03f, 0.03f, -0.06f })
        {
            Stage.Scene.Camera.Entity.Position += new Vector3(step, 0, 0);
            moving.Add(Draw());
        }

        // On the move the still picture is drawn without multisampling, so its edges may stand a pixel off.
        Assert.All(moving, picture => Assert.InRange(PixelsApart(settled, picture), 0, 600));
    }

    [Fact]
    public void The_overlay_is_upright_sharp_and_in_order_and_lies_under_the_front_layer()
    {
        var redOverGreen = new Texture(new Pixels(1, 2, [255, 0, 0, 255, 0, 255, 0, 255]));
        ball.Layer = DrawLayer.Front;

        // The unit quad is scaled to the whole picture. Fill 0.25 darkens only its left quarter,
        // up to x = -3, so -3.5 is grey and -2.5 white. The last quad is one pixel wide and two
        // high, and its offset of 0.4 must be rounded away or its colours would blur into their
        // neighbours.
        darkroom.Renderer.Draw(Stage.Scene,
        [
            new(null, Matrix3x2.CreateScale(Side), Color.White),
            new(null, Matrix3x2.CreateScale(Side), Color.Black.WithAlpha(0.5f)) { Fill = 0.25f },
            new(redOverGreen, new(1, 0, 0, 2, Side / 2 + 0.4f, Side / 2 + 0.4f), Color.White),
        ]);

        var picture = darkroom.Renderer.ReadFrame();
        AssertNear(0x808080, picture, -3.5f, 0);
        AssertNear(0xFFFFFF, picture, -2.5f, 0);
        AssertNear(0x00FF00, picture, 0, 0);
        AssertNear(0xFF0000, picture, 0, 1f / PixelsPerUnit);
        AssertNear(0x2040D0, picture, 0, -3);
    }

    public void Dispose()
    {
        // The game goes first, since it was given the darkroom's renderer.
        game.Dispose();
        darkroom.Dispose();
    }

    private static Vector3 At(Pixels picture, float x, float y)
    {
        // Rows are stored from the top, four bytes a pixel: (4, 4) is column 160 of row 31.
        // Coordinates must stay from -6 to just under 6, since an x beyond that would wrap into
        // another row.
        var i = 4 * ((Side / 2 - 1 - (int)(y * PixelsPerUnit)) * Side + Side / 2 + (int)(x * PixelsPerUnit));
        return new Vector3(picture.Rgba[i], picture.Rgba[i + 1], picture.Rgba[i + 2]) / 255;
    }

    private static void AssertNear(int rgb, Pixels picture, float x, float y) =>
        Assert.InRange(Vector3.Distance(Color.Hex(rgb).ToVector().AsVector3(), At(picture, x, y)), 0, 0.08f);

    /// <summary>
    /// The largest gap in any one channel, so a single wrong pixel is enough to fail a test.
    /// </summary>
    private static int Difference(Pixels a, Pixels b) => a.Rgba.Zip(b.Rgba, (x, y) => Math.Abs(x - y)).Max();

    private static int PixelsApart(Pixels a, Pixels b) =>
        Enumerable.Range(0, a.Width * a.Height).Count(i => Enumerable.Range(4 * i, 3).Any(at => Math.Abs(a.Rgba[at] - b.Rgba[at]) > 40));

    /// <summary>
    /// Moves the ball in two frames drawn in part one after the other, as in play, and tells by how many levels the second
    /// differs from the same frame drawn whole.
    /// </summary>
    private int MoveBallInTwoFrames(Vector3 to)
    {
        // The last comparison ended with a frame drawn whole. The halfway frame puts one drawn in
        // part between, so the frame under test builds on a partial one.
        ball.Entity.Position = (ball.Entity.Position + to) / 2;
        Draw();
        ball.Entity.Position = to;
        return DifferenceFromWhole();
    }

    /// <summary>Draws the next frame in part, then the same frame whole, and tells by how many levels the two differ.</summary>
    private int DifferenceFromWhole()
    {
        var renderer = darkroom.Renderer;
        // The partial frame has to come first: after the whole one nothing would have changed, and
        // it would prove nothing. The switch is turned off again so that later frames are drawn in
        // part.
        var inPart = Draw();
        renderer.RedrawsEverything = true;
        var whole = Draw();
        renderer.RedrawsEverything = false;
        return Difference(inPart, whole);
    }

    private Pixels Draw(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Stage.Draw();
        return darkroom.Renderer.ReadFrame();
    }
}
