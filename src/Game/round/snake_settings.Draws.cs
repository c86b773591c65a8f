namespace SnakeIsle.Game.Round;

public sealed partial class snake_settings
{
    private const int LetterPasses = 9;
    private const int HurrySeconds = 10;

    private static readonly Item[] UsualExtras = [Item.clock, Item.heart, Item.meat, Item.meat, Item.present, Item.present, Item.soda];

    private readonly List<Item> bonus_list = [];
    private readonly List<Item> extras_list = [];

    /// <summary>One check of the letter: the one on the field runs down, or with luck a new one comes.</summary>
    public void CheckForNewBonus()
    {
        if (!IsDrawDue(ref globals.BonusTaken, ItemKind.Letter))
            return;

        bonus_list.Clear();
        for (var pass = 0; pass < LetterPasses; pass++)
        {
            for (var letter = Item.bonus_B; letter <= Item.bonus_S; letter++)
                EnterLetter(letter);
        }

        if (bonus_list.Count > 0)
            globals.BonusTaken = PutOneOf(bonus_list, bonus_times);
    }

    /// <summary>One check of the extra. The draw leans toward what the snake needs most.</summary>
    public void CheckForNewExtras()
    {
        if (!IsDrawDue(ref globals.ExtraTaken, ItemKind.Extra))
            return;

        extras_list.Clear();
        if (globals.points <= 0 && globals.world <= 1)
            extras_list.Add(Item.meat);
        else
            extras_list.AddRange([.. NeededExtras(), .. UsualExtras]);
        globals.ExtraTaken = PutOneOf(extras_list, extras_times);
    }

    private bool IsDrawDue(ref int checksLeft, ItemKind kind)
    {
        if (checksLeft == 0)
            return Dice.Rules.Range(0, World.DrawOdds) == 0;

        if (--checksLeft == 0)
            Cpista.DissapearEatable(kind);
        return false;
    }

    /// <summary>A letter that is missing always enters. One that is lit, and U and S in any case, enter by chance as well.</summary>
    private void EnterLetter(Item letter)
    {
        var lit = Csnake_panel.IsLit(letter.LetterIndex());
        if (!lit)
            bonus_list.Add(letter);
        if ((lit || letter >= Item.bonus_U) && Dice.Rules.Range(0, bonus_easyletters) != 0)
            bonus_list.Add(letter);
    }

    private IEnumerable<Item> NeededExtras() => globals.time <= HurrySeconds
        ? Enumerable.Repeat(Item.clock, 5)
        :
        [
            .. Enumerable.Repeat(Item.meat, Snake.BodiesCount switch { <= 3 => 4, <= 5 => 3, _ => 0 }),
            .. Enumerable.Repeat(Item.soda, Snake.BodiesCount switch { > 24 => 4, >= 20 => 3, _ => 0 }),
            .. Enumerable.Repeat(Item.heart, globals.life switch { <= 0 => 2, 1 => 1, _ => 0 }),
        ];

    private int PutOneOf(List<Item> items, int checksToStay)
    {
        Dice.Rules.Shuffle(items);
        Cpista.PutEatableInBlankPista(items[0]);
        return checksToStay;
    }
}
