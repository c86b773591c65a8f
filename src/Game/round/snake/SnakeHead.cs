namespace SnakeIsle.Game.Round;

/// <summary>The snake's head: its mouth, its collider and its voice.</summary>
public sealed class SnakeHead : Component
{
    public required Entity MouthPosition;
    public required SphereCollider Collider;
    public required AudioSource sound_crash, sound_eat1, sound_eat2, sound_extra, sound_life, sound_time, sound_fail_timeup, sound_move;

    /// <summary>One for each of B, O, N, U and S.</summary>
    public required AudioSource[] sound_letters;

    private SnakeController CSnakeController => Entity.Parent!.Get<SnakeController>()!;

    /// <summary>The snake that the head's collider or one of its side sensors belongs to.</summary>
    public static SnakeController SnakeOf(Collider sensor) => sensor.Entity.Parent!.Get<SnakeHead>()!.CSnakeController;

    /// <summary>The event at the end of the crash animation.</summary>
    public void End_Crashed() => CSnakeController.End_Crashed();

    public void PlaySoundEat(Item item) => (item switch
    {
        _ when item.Kind() == ItemKind.Letter => sound_letters[item.LetterIndex()],
        Item.clock => sound_time,
        Item.heart => sound_life,
        Item.meat or Item.present or Item.soda => sound_extra,
        _ => Dice.Decoration.Chance(0.5f) ? sound_eat2 : sound_eat1,
    }).PlayEffect();
}
