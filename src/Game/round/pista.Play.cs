namespace SnakeIsle.Game.Round;

public sealed partial class pista
{
    private const float NextFruitDelay = 0.1f;

    private bool swallowingFruit;

    /// <summary>The head has touched an item.</summary>
    public void Start_Eat(eatable holder)
    {
        if (holder.item_show.Kind() == ItemKind.Fruit)
        {
            swallowingFruit = true;
            Csnake_panel.StopTime();
        }

        holder.EatNow(snake_controller.Speed);
    }

    /// <summary>The item has been swallowed.</summary>
    public void End_Eat(Item item)
    {
        slots.Remove(item.Kind());
        if (item == Item.flash)
            bosscontrol?.Run_Animation_Hit();
        Csnake_settings.JustAteSomething(item);
        if (item.Kind() != ItemKind.Fruit)
            return;

        swallowingFruit = false;
        WaitAndDo(NextFruitDelay, NewFruitWithTime);
    }

    /// <summary>The letter's or the extra's time is over. One that is in the snake's mouth already is not taken from it.</summary>
    public void DissapearEatable(ItemKind kind)
    {
        sound_slide.PlayEffect();
        if (slots.GetValueOrDefault(kind) is not { IsTaken: false } holder)
            return;

        holder.Dissapear();
        slots.Remove(kind);
    }

    public void PlayRelief() => sound_relief.PlayEffect();

    public void PlayTurbo()
    {
        sound_turbo.PlayEffect();
        Csnake_settings.PlayTurbo();
    }

    /// <summary>One tick of a boss round.</summary>
    public void BossAttack()
    {
        if (globals.BossAttacks > 0)
        {
            globals.BossAttacks--;
            return;
        }

        bosscontrol?.Run_Animation_Attack();
        globals.BossAttacks = Csnake_settings.boss_difficulty;
    }

    private void NewFruitWithTime() => Csnake_settings.PutEatable(count_timespared: true);
}
