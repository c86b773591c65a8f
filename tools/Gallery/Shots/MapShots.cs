/*
 * Opens the world map with a chosen number of rounds won and pictures it whole, zoomed in, or
 * under mouse and pad focus. BothViews and Abroad build shots from parameters, and the other
 * scripts walk through the worlds or input modes. Scripts that use Save write one file per
 * picture, named after the shot and a suffix, while those that use Snap fill a sheet. The map is
 * opened anew for each world or input mode, so no focus or zoom carries over.
 */
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The world map: early, midway and complete, in both views, and on other screens and in other languages.</summary>
public static class MapShots
{
    private const int Midway = 46;

    public static IEnumerable<Shot> All =>
    [
        BothViews("start", won: 0),
        BothViews("midway", Midway) with { Setup = On(1920, 1080) },
        BothViews("complete", MapPoints.LastRound),
        BothViews("narrow", Midway) with { Setup = On(1280, 1024) },
        BothViews("wide", won: 67) with { Setup = On(2520, 1080) },
        new("map/worlds", EachWorld) { Setup = On(1600, 900) },
        new("map/entered-16x9", Entered) { Setup = On(1280, 720) },
        new("map/entered-4x3", Entered) { Setup = On(1024, 768) },
        new("map/entered-21x9", Entered) { Setup = On(2520, 1080) },
        new("map/focus", Focus),
        Abroad("greek", won: 0, dpi: 96),
        Abroad("german", won: 29, dpi: 220),
        Abroad("russian", won: 95, dpi: 320),
    ];

    private static GameSetup On(int width, int height) => new() { Device = new() { ScreenSize = new(width, height) } };

    /// <summary>
    /// Gives two files, such as map/start-whole.png and map/start-zoomed.png, and no sheet, as
    /// nothing is snapped.
    /// </summary>
    private static Shot BothViews(string name, int won) => new($"map/{name}", shoot =>
    {
        shoot.Game.OpenMap(won);
        shoot.Save("whole");
        shoot.Game.PressOnMap(Key.Return);
        shoot.Save("zoomed");
    });

    /// <summary>A language, on a screen whose density makes it large, medium or small.</summary>
    private static Shot Abroad(string language, int won, float dpi) => new($"map/{language}", shoot =>
    {
        // Languages count from 1 in the order of the text table. The name must match the table's
        // spelling exactly: an unknown one gives -1 + 1 = 0, which is no entry's number.
        globals.language = TextTable.Languages.ToList().IndexOf(language) + 1;
        shoot.Game.OpenMap(won, InputMode.Touch);
        shoot.Snap();
        shoot.Game.PressOnMap(Key.Return);
        shoot.Snap();
    })
    { Setup = new() { Device = new() { Dpi = dpi, Platform = PlatformKind.Android } }, Columns = 2 };

    /// <summary>
    /// Zooms in on each world with progress set to its twelfth round, then centres the view on that
    /// world.
    /// </summary>
    private static void EachWorld(Shoot shoot)
    {
        for (var world = 1; world <= Worlds.Count; world++)
        {
            var map = shoot.Game.OpenMap(Worlds.Number(world, 12));
            shoot.Game.PressOnMap(Key.Return);
            // The mean of the world's spots. The sum is divided by RoundsPerWorld and not by the
            // spots found, so it is the centre only while the map has one spot for each round.
            map.player_spot.Position = map.spot.Where(spot => MapPoints.World(spot.Number) == world)
                .Aggregate(Vector3.Zero, (sum, spot) => sum + spot.Entity.LocalPosition) / Worlds.RoundsPerWorld;
            // The move needs running time to show, so the picture waits a second.
            shoot.Game.Run(1);
            shoot.Save(Worlds.Name(world));
        }
    }

    /// <summary>Each world as the mouse enters it, on the whole map with every round won.</summary>
    private static void Entered(Shoot shoot)
    {
        for (var world = 1; world <= Worlds.Count; world++)
        {
            var map = shoot.Game.OpenMap(MapPoints.LastRound);
            shoot.Game.Click(map.PixelOf(Worlds.Number(world, 5)));
            shoot.Game.AwaitMap();
            shoot.Save(Worlds.Name(world));
        }
    }

    /// <summary>
    /// Four pictures for one sheet. The map is opened again for the pad, which clears the mouse's
    /// hover first.
    /// </summary>
    private static void Focus(Shoot shoot)
    {
        var map = shoot.Game.OpenMap(Midway);
        shoot.Game.MoveMouse(map.PixelOf(30));
        shoot.Game.Run(0.5f);
        shoot.Snap("hover");
        shoot.Game.OpenMap(Midway, InputMode.Pad);
        shoot.Game.Run(4);
        shoot.Snap("idle pad");
        shoot.Game.PressOnMap(Key.Right, Key.Right, Key.Right, Key.Right, Key.Right);
        shoot.Snap("pad focus");
        shoot.Game.Press(Key.Return);
        // Short enough to catch the zoom on its way.
        shoot.Game.Run(0.6f);
        shoot.Snap("zooming");
    }
}
