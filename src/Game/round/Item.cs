namespace SnakeIsle.Game.Round;

/// <summary>All that can be put on the field. The values are the item codes, and the names the keys of models and sprites.</summary>
public enum Item
{
    none = 0,

    fruit_apple = 1,
    fruit_cherry,
    fruit_orange,
    fruit_plump,
    fruit_watermellon,
    fruit_lemon,
    fruit_bean,
    fruit_strawberry,
    fruit_banana,
    fruit_quorvel,

    bonus_B = 11,
    bonus_O,
    bonus_N,
    bonus_U,
    bonus_S,

    /// <summary>The fruit of the boss rounds.</summary>
    flash = 20,

    clock = 21,
    heart,
    meat,
    present,
    soda,

    forest_boss1 = 30,
    forest_boss2,
    swamp_boss1,
    swamp_boss2,
    village_boss1,
    village_boss2,
    ice_boss1,
    ice_boss2,
    lava_boss1,
    lava_boss2,
}

/// <summary>The groups that items fall into. The field holds one fruit, one letter and one extra at a time, and any number of blocks.</summary>
public enum ItemKind
{
    Fruit,
    Letter,
    Extra,
    Block,
}

/// <summary>Which item is which.</summary>
public static class Items
{
    public static ItemKind Kind(this Item item) => item switch
    {
        >= Item.forest_boss1 => ItemKind.Block,
        >= Item.clock => ItemKind.Extra,
        >= Item.bonus_B and <= Item.bonus_S => ItemKind.Letter,
        _ => ItemKind.Fruit,
    };

    /// <summary>A letter's place in BONUS, from 0.</summary>
    public static int LetterIndex(this Item letter) => letter - Item.bonus_B;

    /// <summary>What a round asks for: its world's first fruit before the first boss, its second after, and flashes against a boss.</summary>
    public static Item Fruit(int world, int round) =>
        Worlds.IsBossRound(round) ? Item.flash : Item.fruit_apple + HalfWorlds(world, round);

    public static Item BossBlock(int world, int round) => Item.forest_boss1 + HalfWorlds(world, round);

    private static int HalfWorlds(int world, int round) => 2 * (world - 1) + (round > Worlds.RoundsPerWorld / 2 ? 1 : 0);
}
