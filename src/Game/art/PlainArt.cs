/*
 * Builds a world from plain coloured boxes, each made by Slab, and a ball for the boss's block.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>A bare field, for a world that has no look of its own yet.</summary>
public sealed class PlainArt : WorldArt
{
    public override Lighting Lighting { get; } = new();

    public override Entity Ground(RoundLayout layout) => Slab(new(0.5f, 0, 0.5f), new(25, 18, 1), 0x6FAE45);

    /// <summary>
    /// The front lies at z = 0.7 - 0.5 = 0.2, behind the ground's at 0, so the two don't compete
    /// for the same depth.
    /// </summary>
    public override Entity Scenery() => Slab(new(0.5f, 0, 0.7f), new(70, 44, 1), 0x3E7A35);

    public override Entity Obstacle(ObstaclePiece piece) => new() { Children = [.. piece.Cells.Select(cell => Slab(cell.Center, new(0.9f, 0.9f, 1.2f), 0x8A6A45))] };

    /// <summary>
    /// An empty entity rather than null, so the caller still has something to place.
    /// </summary>
    public override Entity Life() => new();

    public override Entity Flourish() => new();

    public override Mesh Block(int round) => Shape.Model(() => Shape.Sphere(0.9f));

    public override boss_control Boss(int round, CellArea place)
    {
        var slab = Slab(place.Center, new(place.Width, place.Height, 2), 0xAA4444);
        var sound = slab.Sound(Sounds.BossHitSmall);
        var boss = slab.Attach(new boss_control { Canimator = slab.Attach(new Animator()), boss_attack = sound, boss_hit = sound, boss_hit_small = sound, particles_thunder = new(), particles_attack = [] });
        // This event, at 0.7 in the attack clip, is what calls Boss_Attack. It comes last because
        // it needs the finished boss.
        boss.Canimator.Base.On(boss_control.Attack, new Clip(1).Event(0.7f, boss.Boss_Attack));
        return boss;
    }

    private static Entity Slab(Vector3 center, Vector3 size, int color) =>
        new Entity { LocalPosition = center }.With(new MeshView(Shape.Model(() => Shape.Box(size.X, size.Y, size.Z).Paint(color))) { Layer = DrawLayer.Still });
}
