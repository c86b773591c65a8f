/*
 * Gives the island its movement in two ways: one looping clip drives the sails, ship and whale,
 * and particles make the smoke, the glitter and the whale's spout. Movers is the same at both
 * detail levels, while Smoke and Water emit fewer particles when rich is false. Everything passes
 * through At, which places it in the island's own space, so it belongs under the tilted island
 * entity, as Island.Build does with Movers.
 */
using SnakeIsle.Game.Art.Menu;

namespace SnakeIsle.Game.Art.Map;

/// <summary>What moves on the island, by the detail level.</summary>
internal static class IslandLife
{
    /// <summary>
    /// The heading is turned into the mesh, which leaves the entity's rotation to the clip in
    /// Movers.
    /// </summary>
    private static readonly Mesh Ship = Shape.Model(() => Offshore.Ship(0xE9503F).Turn(0, -18, 0));
    private static readonly Mesh Whale = Shape.Model(() => Offshore.Whale().Turn(0, 48, 0));
    /// <summary>
    /// Scaled by the same MillSize as the hub offset in Movers; with differing factors the sails
    /// would leave their hub.
    /// </summary>
    private static readonly Mesh Sails = Shape.Model(() => Landmarks.Sails().Scale(VillageArea.MillSize));

    /// <summary>The windmill turns, the ship rolls and the whale bobs, at every level: they cost next to nothing.</summary>
    public static Entity Movers()
    {
        // The length of the loop. Ship and whale end on their first key, but the sails end half a
        // turn on, so the restart goes unseen only while they look the same after 180 degrees.
        const float Beat = 6;
        Entity Mover(Mesh mesh, Vector2 spot, Vector3 offset = default) => At(spot, offset, new MeshView(mesh, Decals.Lit));

        var sails = Mover(Sails, VillageArea.Mill, Landmarks.MillHub * VillageArea.MillSize);
        var (ship, whale) = (Mover(Ship, Offshore.ShipSpot), Mover(Whale, Offshore.WhaleSpot));
        var motion = new Clip(Beat) { Loop = true }
            .Turn(sails, (0, default), (Beat, new(0, 0, -180), Ease.Linear))
            .Turn(ship, (0, new(-3, 0, -4)), (Beat / 2, new(3, 0, 4)), (Beat, new(-3, 0, -4)))
            .Move(whale, (0, default), (Beat / 2, new(0, -0.35f, 0)), (Beat, default));
        return new Entity("movers") { Children = [sails, ship, whale] }.With(Animator.Playing(motion));
    }

    /// <summary>
    /// With a life of 4, about 24 puffs are in the air when rich (6 × 4), and about 13 otherwise.
    /// </summary>
    public static Entity Smoke(bool rich) => At(LavaArea.Volcano, new(0, LavaArea.VolcanoHeight, 0), new Particles(Glints.Puff)
    {
        Loop = true,
        Prewarm = true,
        Rate = rich ? 6 : 3.2f,
        Life = 4,
        Emitter = Emitter.Sphere(0.5f),
        Direction = Vector3.UnitY,
        Spread = 14,
        Speed = (1.1f, 1.5f),
        Gravity = new(0.55f, -0.05f, 0),
        Spin = (-20, 20),
        Size = (2.2f, 3.2f),
        SizeOverLife = [0.35f, 0.8f, 1.1f, 1.3f],
        ColorOverLife = [Color.Hex(0xFFB060), Color.Hex(0x8A7478), Color.Hex(0x9A92A0), Color.Hex(0xC8C4D0)],
        AlphaOverLife = [0, 0.9f, 0.8f, 0.5f, 0],
    });

    public static Entity Water(bool rich) => new("water") { Children = [Glitter(rich), Spout()] };

    private static Entity Spout() => At(Offshore.WhaleSpot, new(-0.4f, 1.2f, -0.3f), new Particles(Glints.Disc)
    {
        Loop = true,
        Prewarm = true,
        Rate = 30,
        Life = 0.95f,
        Direction = Vector3.UnitY,
        Spread = 20,
        Speed = (3.6f, 4.4f),
        Gravity = -7 * Island.Light.Up,
        Size = (0.16f, 0.34f),
        Colors = [Color.White, Color.Hex(0xC8F2FF)],
    });

    /// <summary>Glints on the sea. The island hides those that lie under it.</summary>
    private static Entity Glitter(bool rich) => At(Offshore.ShipSpot, new(0, 0.2f, 14), new Particles(Glints.Sparkle)
    {
        Loop = true,
        Prewarm = true,
        Rate = rich ? 120 : 50,
        Life = 1.4f,
        Emitter = Emitter.Box(100, 0, 76),
        Angle = 0,
        Size = (0.5f, 0.9f),
        SizeOverLife = [0, 1, 0],
    });

    private static Entity At(Vector2 spot, Vector3 offset, Component component) =>
        new Entity("life") { LocalPosition = spot.Lift(Terrain.HeightAt(spot)) + offset }.With(component);
}
