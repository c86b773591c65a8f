using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>
/// The look of one world. All is given in world space: the field spans x from -12 to 13 and y from -9 to 9, and the
/// ground lies at z = 0. The round adds the colliders, from the layout alone.
/// </summary>
public abstract class WorldArt
{
    public abstract Lighting Lighting { get; }

    /// <summary>The painted ground of the field, with the round's paths and flower beds.</summary>
    public abstract Entity Ground(RoundLayout layout);

    /// <summary>The border and all beyond it, as far as any screen can see. It is the same in every round.</summary>
    public abstract Entity Scenery();

    /// <summary>One obstacle in its place. If it reacts when hit, its root has an animator with the trigger "crash".</summary>
    public abstract Entity Obstacle(ObstaclePiece piece);

    /// <summary>What moves about at the higher detail level.</summary>
    public abstract Entity Life();

    /// <summary>What moves about before and after play, when it can distract nobody.</summary>
    public abstract Entity Flourish();

    /// <summary>The boss of round 10 or 20, filling its place.</summary>
    public abstract boss_control Boss(int round, CellArea place);

    /// <summary>The block that this boss throws, standing on the origin and two cells across. It is also shown at half that.</summary>
    public abstract Mesh Block(int round);
}
