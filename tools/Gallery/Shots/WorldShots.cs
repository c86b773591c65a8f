/*
 * Makes four shots for each world: a sheet of props, a sheet of both bosses, and a strip sheet of
 * each boss's acts. Of sets up one Studio from the world's art, and the shots vary it with copies.
 * Models are built inside the shots' delegates, so each shoot gets its own boss and can play it to
 * its death.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Tools.Gallery;

/// <summary>Each world's obstacles and bosses close up, and the bosses' animations as strips.</summary>
public static class WorldShots
{
    private const int StripLength = 6;

    /// <summary>
    /// Keep these ascending: Props takes the last one as the highest round to search for obstacles.
    /// </summary>
    private static readonly int[] BossRounds = [10, 20];

    /// <summary>
    /// One boss plays these in order, so dying comes last. Each time is split over six pictures:
    /// 0.7 seconds for a hit gives one about every 0.12.
    /// </summary>
    private static readonly (string Trigger, float Seconds)[] Acts =
        [("", 3), (boss_control.Attack, BossRig.AttackSeconds), (boss_control.Hit, 0.7f), (boss_control.Die, BossRig.DieSeconds)];

    public static IEnumerable<Shot> All =>
        Enumerable.Range(1, Worlds.Count).SelectMany(world => Of(world, RoundScene.ArtOf(world)));

    private static IEnumerable<Shot> Of(int world, WorldArt art)
    {
        var (name, studio) = ($"worlds/{Worlds.Name(world)}",
            new Studio { Lighting = art.Lighting, Ground = CastShots.GroundOf(world), Layer = null });
        // Of each kind, Props shows the piece nearest to 8 cells: from 3, 7 and 12 it takes the 7.
        yield return studio.Sheet($"{name}-props", () => Props(world, art)) with { Columns = 4 };
        yield return new($"{name}-bosses", shoot =>
            (studio with { Pixels = new(960, 860) }).Snap(shoot, BossRounds.Select(round => Boss(world, art, round).Entity)));
        foreach (var round in BossRounds)
            yield return new($"{name}-boss-{round}-acts",
                shoot => Act(shoot, studio with { Pixels = new(330, 360) }, Boss(world, art, round)))
            { Columns = StripLength };
    }

    /// <summary>A fair-sized piece of each kind from the world's rounds, and the bosses' blocks.</summary>
    private static IEnumerable<Entity> Props(int world, WorldArt art) => Enumerable.Range(1, BossRounds[^1])
        .SelectMany(round => RoundLayout.Load(world, round).Obstacles)
        .GroupBy(piece => piece.Kind, (_, pieces) => art.Obstacle(pieces.MinBy(piece => Math.Abs(piece.Cells.Count - 8))!))
        .Concat(BossRounds.Select(round => new Entity($"block {round}").With(new MeshView(art.Block(round)))));

    private static boss_control Boss(int world, WorldArt art, int round) => art.Boss(round, RoundLayout.Load(world, round).Boss!);

    private static void Act(Shoot shoot, Studio studio, boss_control boss)
    {
        studio.Show(shoot, boss.Entity);
        var camera = Stage.Scene.Camera.Entity;
        // Show framed the boss in its pose at that moment; stepping back leaves room for its
        // movements.
        camera.Position -= camera.Forward * 3;
        foreach (var (trigger, seconds) in Acts)
        {
            boss.Canimator.SetTrigger(trigger);
            shoot.Game.Run(0.1f);
            shoot.Strip(StripLength, seconds / StripLength);
            shoot.Game.Run(0.5f);
        }
    }
}
