/*
 * Builds the pictures of snakes, items and pads, each as a shot whose script runs only when it is
 * taken. Still pictures go through copies of one small studio, while the acts and turns show a
 * scene once, move its camera and then advance the game between pictures. The helpers at the end
 * build the entities that these scripts share.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Tools.Spline;

namespace SnakeIsle.Tools.Gallery;

/// <summary>What every round has: the snake, the items and the pads, close up and at the size that a player sees.</summary>
public static class CastShots
{
    private const int Segments = 5;

    private static readonly Studio Small = new() { Pixels = new(320, 280), Layer = null, Seconds = 0.1f };
    /// <summary>
    /// Indexed by world number less one, as are the pad colours in EachWorld, so both arrays need
    /// an entry for every world.
    /// </summary>
    private static readonly int[] Grounds = [0x6FB544, 0x5E7A45, 0xCBA56B, 0xDCEAF7, 0x3D3238];
    private static readonly Color[] PadColors = [PadModel.Red, PadModel.Yellow, PadModel.Blue, PadModel.Purple, PadModel.Orange];

    /// <summary>Each act's trigger, and the seconds between its pictures.</summary>
    private static readonly (string Trigger, float Pace)[] Acts =
        [("", 0.62f), ("go", 0.16f), ("eat", 0.05f), ("crash", 0.13f), ("won", 0.15f)];

    public static IEnumerable<Shot> All =>
    [
        Small.Sheet("cast/items", [.. ItemModels.Keys.Select(key => (key, ItemModels.Of(key)))]) with { Columns = 6 },
        EachWorld("cast/skins", new(640, 380), world => Snake(world)),
        EachWorld("cast/pads", Small.Pixels, world => PadModel.Build(PadColors[world - 1]).Entity),
        EachWorld("cast/game-size", new(640, 280), Lineup),
        new("cast/head", Portraits) { Columns = 4 },
        new("cast/turns", Turning) { Columns = 4 },
        new("cast/acts", shoot => Acting(shoot, tilt: 25, turn: 0, closeUp: false)) { Columns = 6 },
        new("cast/acts-close-up", shoot => Acting(shoot, tilt: 75, turn: -55, closeUp: true)) { Columns = 6 },
    ];

    internal static Color GroundOf(int world) => Color.Hex(Grounds[world - 1]);

    /// <summary>
    /// Worlds count from 1 here, and a fresh model is made for each one when the script runs.
    /// </summary>
    private static Shot EachWorld(string name, Vector2 pixels, Func<int, Entity> modelFor) => new(name, shoot =>
    {
        for (var world = 1; world <= Worlds.Count; world++)
            (Small with { Pixels = pixels, Ground = GroundOf(world) }).Snap(shoot, modelFor(world));
    });

    private static void Portraits(Shoot shoot)
    {
        var studio = Small with { Pixels = new(480, 440) };
        // These four show the close-up head from chosen angles; the four below show the ordinary
        // head half a second into its "go" act. With 4 columns, each set fills a row.
        foreach (var (tilt, turn) in new[] { (80, -90), (72, -55), (85, 0), (55, 50) })
            (studio with { Tilt = tilt, Turn = turn }).Snap(shoot, Snake(1, closeUp: true, segments: 0));
        foreach (var turn in new[] { -90, 0, 90, 180 })
            (studio with { Turn = turn, Seconds = 0.5f }).Snap(shoot, Playing(Snake(1, segments: 0), "go"));
    }

    private static void Acting(Shoot shoot, float tilt, float turn, bool closeUp)
    {
        var snake = Snake(1, closeUp);
        (Small with { Tilt = tilt, Turn = turn }).Show(shoot, snake);
        var camera = shoot.Game.Find<Camera>().Entity;
        // Stepping back 5 along the camera's own forward direction puts the chosen point in the
        // middle of the view without changing the angle that Show set.
        camera.Position = new Vector3(-0.2f, 0, -0.65f) - camera.Forward * 5;
        // One snake goes through the acts in order, so each trigger starts from the state that the
        // act before it left. Six pictures an act match the sheet's 6 columns, giving a row to
        // each.
        foreach (var (trigger, pace) in Acts)
        {
            Playing(snake, trigger);
            shoot.Game.Frame();
            shoot.Strip(6, pace);
        }
    }

    /// <summary>The head on its real path, through the tightest U-turn.</summary>
    private static void Turning(Shoot shoot)
    {
        var field = new Entity("field");
        Small.Show(shoot, field);
        var snake = new SampleSnake(field, Segments);
        var head = SnakeHeadRig.Build(new() { Texture = SnakeSkin.Of(1).Head });
        snake.Head.FollowerGO!.Add(Playing(head.Entity, "go"));
        shoot.Game.Run(0.4f);
        var camera = shoot.Game.Find<Camera>().Entity;
        // Placed once, before the first turn, so the camera stays still and the head's movement
        // shows from picture to picture.
        camera.Position = snake.Head.FollowerGO.Position + new Vector3(0.4f, 1.1f, 0) - camera.Forward * 9;
        // Right, up, left makes the U-turn, with only 0.8 of crawling between turns. Two pictures
        // a turn make eight in all, or two rows.
        foreach (var heading in new[] { Vector3.UnitY, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX })
        {
            snake.Turn(heading);
            for (var half = 0; half < 2; half++)
            {
                snake.Crawl(0.4f);
                shoot.Snap();
            }
        }
    }

    private static Entity Lineup(int world)
    {
        var lineup = new Entity(Worlds.Name(world));
        foreach (var (i, key) in ItemModels.Keys.Index())
        {
            // Eleven items to a row, 1.6 apart, from x = -8 to 8. Item 12 lands in column 1 of the
            // second row, at x = -6.4 and y = 1.8; i / 11 is a whole-number division.
            var place = new Vector3(i % 11 * 1.6f - 8, 3.4f - i / 11 * 1.6f, -0.5f);
            lineup.Add(new Entity(key) { LocalPosition = place }).With(new MeshView(ItemModels.Of(key)));
        }

        foreach (var (i, color) in PadColors.Index())
            lineup.Add(PadModel.Build(color).Entity).LocalPosition = new(i * 1.7f + 1, -1, 0);
        lineup.Add(Playing(Snake(world), "go")).LocalPosition = new(-6.5f, -1, 0);
        return lineup;
    }

    /// <summary>
    /// Triggers the first animator found in the tree and returns the same entity, so that the call
    /// can be nested. It throws if the tree has no animator.
    /// </summary>
    private static Entity Playing(Entity snake, string trigger)
    {
        snake.Tree().Select(part => part.Get<Animator>()).OfType<Animator>().First().SetTrigger(trigger);
        return snake;
    }

    /// <summary>A snake on the field, heading left.</summary>
    private static Entity Snake(int world, bool closeUp = false, int segments = Segments)
    {
        var skin = SnakeSkin.Of(world);
        var head = SnakeHeadRig.Build(new() { Texture = skin.Head }, closeUp: closeUp);
        (head.Upright.LocalRotation, head.Animator.Speed) = (Quaternion.Identity, 4);
        var length = (segments + 2) * SnakeDimensions.SegmentLength * 0.9f;
        // Runs from z = length at t = 0 to the origin at t = 1, swaying less as it nears the end.
        // With 5 segments, t = 0.25 gives x = 0.12 * 5 * 1 * 0.75 = 0.45. With none there is no
        // sway.
        Vector3 Path(float t) => new Vector3(0.12f * segments * float.SinPi(2 * t), 0, length) * (1 - t);
        var body = Shape.Model(() => SnakeModel.Posed(Path, segments));
        var snake = new Entity(Worlds.Name(world)) { LocalRotation = Shape.FieldRotation * Maths.Euler(0, 90, 0) };
        snake.Add(head.Entity);
        return snake.With(new MeshView(body, new() { Texture = skin.Body }));
    }
}
