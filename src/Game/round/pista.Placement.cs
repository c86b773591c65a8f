namespace SnakeIsle.Game.Round;

public sealed partial class pista
{
    private const float ProbeHeight = 2;
    private const float ProbeRadius = 0.5f;
    private const float ProbeLength = 10;

    /// <summary>Nothing lands within so many cells of the head.</summary>
    private const int HeadRoom = 2;

    public required Template<eatable> Prefab_Eatable;

    private readonly List<Cell> pista_grid = [];

    /// <summary>The fruit, the letter and the extra that are on the field.</summary>
    private readonly Dictionary<ItemKind, eatable> slots = [];

    /// <summary>All that lies on the field, the boss's blocks included.</summary>
    public IEnumerable<eatable> Eatables => playing_area.Children.Select(child => child.Get<eatable>()).OfType<eatable>();

    /// <summary>Whether a ball dropped onto a cell meets nothing.</summary>
    public static bool IsFree(Cell cell) =>
        Stage.Scene.Contacts.Sweep(new(cell.Center with { Z = -ProbeHeight }, Vector3.UnitZ), ProbeRadius, ProbeLength) is null;

    /// <summary>Puts an item on a free cell, unless there is none, or it is a second letter or extra.</summary>
    public void PutEatableInBlankPista(Item putwhat)
    {
        var kind = putwhat.Kind();
        if (kind is ItemKind.Letter or ItemKind.Extra && slots.ContainsKey(kind))
            return;

        CheckPistaGrid(kind);
        if (pista_grid is not [var cell, ..])
        {
            Log.Debug("PutEatableInBlackPista: pista_grid is empty.");
            return;
        }

        var holder = Prefab_Eatable.Copy();
        if (kind != ItemKind.Block)
            slots[kind] = holder;
        else if (cell.Block(2, 2).All(pista_grid.Contains))
            holder.MakeHuge();
        holder.ShowItem(putwhat);
        holder.Entity.LocalPosition = cell.Local;
        playing_area.Add(holder.Entity);
    }

    /// <summary>The field changes as the snake moves, so every placement probes it afresh.</summary>
    private void CheckPistaGrid(ItemKind kind)
    {
        var table = Csnake_settings.pista_static_obstacles;
        var candidates = !IsBossRound ? Cell.All : kind == ItemKind.Block ? Cell.All.Except(table) : table;
        var underHead = Cell.All.Where(cell => snake_controller.Csnakehead.Collider.Touches(cell.Center, ProbeRadius)).ToArray();

        pista_grid.Clear();
        pista_grid.AddRange(candidates.Where(cell => !IsNearHead(cell) && IsFree(cell)));
        Dice.Rules.Shuffle(pista_grid);

        bool IsNearHead(Cell cell) =>
            Array.Exists(underHead, head => Math.Abs(cell.X - head.X) <= HeadRoom && Math.Abs(cell.Y - head.Y) <= HeadRoom);
    }

    private void ClearField()
    {
        foreach (var holder in Eatables)
            holder.Entity.Destroy();
        slots.Clear();
        globals.BonusTaken = globals.ExtraTaken = 0;
    }
}
