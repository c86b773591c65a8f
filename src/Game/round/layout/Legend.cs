/*
 * Maps a world to the characters that its layouts may use for obstacles, with each one's name and
 * the footprint in which it must be drawn. RoundLayout looks a cell's character up here and hands
 * the kind to PieceCutter, which gathers the cells by its footprint and puts the name in its
 * errors.
 */
namespace SnakeIsle.Game.Round;

/// <summary>The obstacles that each world's layouts may name.</summary>
public static class Legend
{
    /// <summary>
    /// The outer index is the world less one, and a character has a meaning only within its world:
    /// 'W' is a dead willow in world 2 and a well in world 3. Symbols must be unique within a
    /// world, since RoundLayout takes the first match. It filters out '.', ',', '*' and '@' before
    /// it looks here, so none of them can serve as a symbol, while world 5's 'v' wins over the
    /// turbo arrow.
    /// </summary>
    private static readonly ObstacleKind[][] Kinds =
    [
        [
            new('s', "stump", Footprint.Single),
            new('b', "boulder", Footprint.Single),
            new('t', "toadstool", Footprint.Single),
            new('u', "berry bush", Footprint.Single),
            new('l', "log", Footprint.Run),
            new('h', "hedge", Footprint.Patch),
            new('T', "round tree", Footprint.Square2),
            new('B', "big boulder", Footprint.Square2),
        ],
        [
            new('r', "reeds", Footprint.Single),
            new('s', "rotten stump", Footprint.Single),
            new('b', "mossy stone", Footprint.Single),
            new('g', "glowcaps", Footprint.Single),
            new('l', "root", Footprint.Run),
            new('p', "pool", Footprint.Patch),
            new('W', "dead willow", Footprint.Square2),
            new('H', "stilt hut", Footprint.Square3),
        ],
        [
            new('b', "barrel", Footprint.Single),
            new('c', "crate", Footprint.Single),
            new('y', "hay bale", Footprint.Single),
            new('k', "haystack", Footprint.Single),
            new('f', "fence", Footprint.Patch),
            new('w', "stone wall", Footprint.Patch),
            new('W', "well", Footprint.Square2),
            new('M', "market stall", Footprint.Square2),
            new('H', "cottage", Footprint.Square3),
        ],
        [
            new('c', "crystal", Footprint.Single),
            new('i', "ice block", Footprint.Single),
            new('s', "snowman", Footprint.Single),
            new('f', "small fir", Footprint.Single),
            new('d', "snow wall", Footprint.Patch),
            new('p', "ice hole", Footprint.Patch),
            new('F', "big fir", Footprint.Square2),
            new('G', "igloo", Footprint.Square3),
        ],
        [
            new('v', "vent", Footprint.Single),
            new('o', "obsidian", Footprint.Single),
            new('b', "basalt boulder", Footprint.Single),
            new('z', "fire crystal", Footprint.Single),
            new('w', "basalt columns", Footprint.Patch),
            new('p', "lava pool", Footprint.Patch),
            new('C', "volcano cone", Footprint.Square2),
            new('K', "dragon skull", Footprint.Square3),
        ],
    ];

    public static IReadOnlyList<ObstacleKind> Of(int world) => Kinds[world - 1];
}
