namespace SnakeIsle.Game.Round;

/// <summary>The holder of one item on the field, from its popping up until it is eaten, leaves or is cleared away.</summary>
public sealed class eatable : Component
{
    public required Animator nanimator;
    public required AudioSource sound_pop, sound_putextra, sound_putblock;

    /// <summary>Gives the holder the model, collider and animations of the item that it is to show.</summary>
    public required Action<eatable> Dress;

    public Item item_show { get; private set; }

    /// <summary>Whether it is a boss's block that covers two by two cells, to the right of and below its own.</summary>
    public bool this_is_huge { get; private set; }

    /// <summary>Whether it is being eaten or is leaving. Neither can happen to it twice, nor both.</summary>
    public bool IsTaken { get; private set; }

    public void MakeHuge() => this_is_huge = true;

    public void ShowItem(Item item)
    {
        item_show = item;
        Dress(this);
    }

    /// <summary>A faster snake swallows faster.</summary>
    public void EatNow(float speed)
    {
        IsTaken = true;
        nanimator.Speed = speed;
        nanimator.SetTrigger("eat");
    }

    public void Dissapear()
    {
        IsTaken = true;
        nanimator.SetTrigger("dissapear");
    }

    public void Finish() => Entity.Destroy();

    public void PlaySoundAppear() => (item_show.Kind() switch
    {
        ItemKind.Block => sound_putblock,
        ItemKind.Fruit when item_show != Item.flash => sound_pop,
        _ => sound_putextra,
    }).PlayEffect();
}
