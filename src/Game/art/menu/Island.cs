/*
 * Models the island seen from afar and gives the rest of the scene its coastline and smoke vent.
 * Each region is a Ground, which knows its terrace's top and reach and turns shares of that reach
 * into points, so scenery moves along when a Ground is changed. One recipe for each part becomes a
 * static mesh, made once and shared by the entities that Build returns. The mill's sails are kept
 * apart from those meshes because they turn.
 */
using SnakeIsle.Game.Art.Forest;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>The whole island from afar: a beach, and on it a terrace for each of the five worlds.</summary>
internal static class Island
{
    /// <summary>
    /// Beach shapes the sand by Coast, and so does Diorama its sea and surf, so a new seed or
    /// radius moves them all together.
    /// </summary>
    private const int CoastSeed = 4;
    private const float BeachHeight = 0.5f;
    private const float VolcanoSize = 11.5f, HouseSize = 1.25f;
    private const float SailSeconds = 9;

    private static readonly Vector2 Radii = new(36, 18);
    private static readonly Ground Forest = new(new(-13.5f, 2.6f, -6), new(13, 7.5f), 1);
    private static readonly Ground Village = new(new(12, 3.2f, -5), new(11, 7), 2);
    private static readonly Ground Swamp = new(new(26, 1.6f, -3), new(7.5f, 7), 3);
    /// <summary>
    /// Stands behind the front terraces at a height of 5.6. Ice and Lava overlap it and rise above
    /// it, to 7.4 and 7.2.
    /// </summary>
    private static readonly Ground Upland = new(new(0, 5.6f, 5), new(27, 8), 8);
    private static readonly Ground Ice = new(new(14, 7.4f, 7), new(12, 6), 5);
    private static readonly Ground Lava = new(new(-10, 7.2f, 8), new(13, 9), 6);

    private static readonly Vector3 MillSpot = Village.At(0.5f, 0.25f);

    /// <summary>
    /// Has to stay below the grounds and MillSpot: static fields are set in the order they are
    /// written, and the recipes read those.
    /// </summary>
    private static readonly Mesh[] Parts =
        [Model(Beach), Model(Woods), Model(Hamlet), Model(Marsh), Model(Heights), Model(Glacier), Model(Crater)];

    private static readonly Mesh Sails = Shape.Model(Landmarks.Sails);

    /// <summary>Where the volcano's smoke comes out.</summary>
    public static Vector3 Vent => Lava.Top + Landforms.Crater * VolcanoSize;

    /// <summary>The point of the water's edge at an angle.</summary>
    public static Vector3 Coast(float angle) => Landforms.Rim(Radii, CoastSeed, angle);

    public static Entity Build()
    {
        var island = new Entity("island") { Children = [.. Parts.Select(part => Diorama.Still(part))] };
        // Takes the same spot and scale as the mill in Hamlet. If the mill is moved, scaled or
        // turned there alone, the sails come off their hub.
        var hub = MillSpot + Landmarks.MillHub * HouseSize;
        var sails = island.Add(new Entity("sails") { LocalPosition = hub, LocalScale = new(HouseSize) });
        // A full turn at even speed ends where it began, so the loop shows no jerk.
        sails.With(new MeshView(Sails, Diorama.Shadowless), Animator.Playing(new Clip(SailSeconds) { Loop = true }
            .Turn(sails, (0, default), (SailSeconds, new(0, 0, -360), Ease.Linear))));
        return island;
    }

    /// <summary>
    /// Each recipe gets its own Dice with a fixed seed, so the island looks the same on every run,
    /// and a roll added to one part leaves the others as they were.
    /// </summary>
    private static Mesh Model(Func<Dice, Shape> recipe) => Shape.Model(() => recipe(new(3)));

    private static Shape Beach(Dice dice)
    {
        (float Share, float Y)[] profile = [(1, 0), (0.98f, 0.2f), (0.95f, 0.4f), (0.9f, BeachHeight), (0.5f, BeachHeight)];
        // Each ring is the coastline at 120 points, 3 degrees apart, shrunk by its share and set
        // at its height. The sand thus climbs from the water's edge to 0.5 at nine tenths of the
        // way out and is level from there inwards.
        var sand = Shape.Loft([.. profile.Select(ring =>
            Enumerable.Range(0, 120).Select(i => (Coast(MathF.Tau * i / 120) * ring.Share) with { Y = ring.Y }).ToArray())]);
        // Lies 0.2 under the top of the beach, so that palms are rooted in the sand. The stones
        // override the height with 0, as they sit just beyond the water's edge.
        Vector3 Shore(float degrees, float share) =>
            (Coast(degrees * Maths.RadiansPerDegree) * share) with { Y = BeachHeight - 0.2f };
        return sand.Gradient(0xE0B878, 0xF7DC9C, 0xFFEBB4)
            + Shape.Join(new[] { 196, 207, 250, 258, 281, 287, 305, 312 }.Select(degrees =>
                Landmarks.Palm(dice.Range(3f, 4.4f), dice.Range(-1.3f, 1.3f), dice).Scale(1.05f).Move(Shore(degrees, 0.9f))))
            + Shape.Join(new[] { 186, 189, 236, 297, 299, 326, 349, 352 }.Select(degrees =>
                Woodland.Stone(dice.Range(0.7f, 1.5f), dice, sides: 8).Move(Shore(degrees, 1.02f) with { Y = 0 })));
    }

    private static Shape Woods(Dice dice)
    {
        int[][] crowns =
            [Foliage.Green, Foliage.Lime, Foliage.Green, Foliage.Deep, Foliage.Lime, Foliage.Blossom, Foliage.Golden];
        // Every sixth item is a toadstool, so 30 make 25 trees and 5 toadstools.
        return Forest.Terrace(Landforms.Earth, 0x62BE3A, 0x92D846)
            + Forest.Strew(30, i =>
                i % 6 == 5 ? Woodland.Toadstool(Woodland.Scarlet, 8).Scale(2.1f) : Tree(crowns[i % crowns.Length], dice));
    }

    private static Shape Hamlet(Dice dice)
    {
        (float X, float Z, float Turn, int Roof)[] houses =
        [
            (-0.62f, -0.2f, -25, 0xE0482F), (-0.25f, 0.3f, 20, 0xF08A2A), (-0.2f, -0.6f, 30, 0x3F82D6),
            (0.16f, -0.1f, -20, 0xE0482F), (0.5f, -0.5f, 35, 0xF08A2A),
        ];
        var hay = Shape.Lathe([(0.6f, 0), (0.55f, 0.6f), (0, 1.2f)], sides: 8).Gradient(0xD9962A, 0xFFDE62);
        // Houses and hay are placed in shares of the village's reach. A house is turned before it
        // is moved, so that it turns on its own spot.
        return Village.Terrace(Landforms.Earth, 0xA8CC42, 0xF0D264) + Landmarks.Mill().Scale(HouseSize).Move(MillSpot)
            + Shape.Join(houses.Select(house =>
                Landmarks.Cottage(house.Roof).Scale(HouseSize).Turn(0, house.Turn, 0).Move(Village.At(house.X, house.Z))))
            + hay.Move(Village.At(0.14f, -0.78f)) + hay.Move(Village.At(0.8f, -0.15f))
            + Tree(Foliage.Lime, dice).Move(Village.At(-0.66f, 0.4f));
    }

    private static Shape Marsh(Dice dice)
    {
        var pad = Shape.Cylinder(0.45f, 0.12f, sides: 8).Paint(0x9AD84C);
        // The flattening comes after the roughening, so the outline stays ragged while the surface
        // is nearly level.
        var pool = Shape.Ellipsoid(4, 0.08f, 3.2f, sides: 16).Roughen(0.5f, 0.5f).Scale(1, 0.15f, 1).Paint(0x1F8C84).Glow(0.2f)
            + Shape.Scatter(6, 2.6f, 1, _ => pad).Move(0, 0.05f, 0);
        (float X, float Z)[] willows = [(0.75f, -0.1f), (0.35f, 0.5f), (-0.2f, 0.55f), (0.5f, -0.7f)];
        // The pool is lifted 0.08 off the terrace, or the turf would hide it.
        return Swamp.Terrace([0x3E3A2E, 0x6B5A3A], 0x5E8A3A, 0x3A7A52) + pool.Move(Swamp.At(-0.1f, -0.3f) + Vector3.UnitY * 0.08f)
            + Shape.Join(willows.Select(at => Landmarks.Willow(dice).Scale(dice.Range(1.2f, 1.7f)).Move(Swamp.At(at.X, at.Z))));
    }

    private static Shape Heights(Dice dice)
    {
        // Each point is a place and a thickness. The stream crosses the upland at 5.6, drops over
        // its front edge near z -3 and runs along the beach into the sea. Flattened to a tenth, it
        // lies at 0.45 and rises just above the sand at 0.5.
        var fall = Shape.Sweep(
        [
            (1, 5.6f, 2, 0.8f), (0.4f, 5.6f, -2.6f, 1), (0.4f, 4.6f, -4.2f, 1), (0.4f, 1, -4.8f, 1.1f),
            (0.6f, 0.45f, -6.5f, 1.3f),
            (0.6f, 0.45f, -11, 1.1f), (-0.8f, 0.45f, -14.5f, 1), (0, 0.25f, -17, 1.1f), (0.2f, -0.25f, -18.5f, 1.4f),
        ], sides: 8, flatten: 0.1f, flatAxis: Vector3.UnitY);
        // The white grows with steepness: none where the normal's y is 0.9 or more, 0.6 where it
        // is 0.2 or less, so the drop foams and level water stays blue. The firs follow an arc
        // along the front edge, with a gap from -0.12 to 0.16 for the fall.
        return Upland.Terrace(Landforms.Earth, 0x4FAE3C, 0x7FCB42)
            + fall.Paint(0x4FD8E4).Coat(Color.White, (_, normal) => 0.6f * Maths.SmoothStep(0.9f, 0.2f, normal.Y)).Glow(0.5f)
            + Shape.Scatter(6, 1.2f, 2, puff => Shape.Sphere(puff.Range(0.45f, 0.75f), 7)).Glow(0.4f).Move(0.5f, 0.8f, -5.8f)
            + Shape.Join(new[] { -0.93f, -0.84f, -0.12f, 0.16f, 0.26f, 0.8f, 0.9f }.Select(x =>
                Foliage.Fir(dice).Scale(dice.Range(1.1f, 1.5f)).Move(Upland.At(x, -0.8f * MathF.Sqrt(1 - x * x)))));
    }

    /// <summary>
    /// The seven firs run from -0.66 to 0.66 across the front, at negative z, so they stand clear
    /// of the peaks behind.
    /// </summary>
    private static Shape Glacier(Dice dice) => Ice.Terrace(Landforms.Glacier, 0xF4FAFF, 0xD6E8FF)
        + Landforms.Peak(1.5f, 1).Scale(4.6f).Move(Ice.At(-0.3f, 0.3f))
        + Landforms.Peak(1.4f, 2).Scale(4).Move(Ice.At(0.15f, 0.2f))
        + Landforms.Peak(1.7f, 3).Scale(4.2f).Move(Ice.At(0.66f, 0.1f))
        + Shape.Repeat(7, i =>
            Landmarks.SnowyFir(dice).Scale(dice.Range(0.8f, 1.15f)).Move(Ice.At(i * 0.22f - 0.66f, dice.Range(-0.72f, -0.5f))));

    /// <summary>
    /// Vent adds up the same top and size, so the smoke follows the crater if either changes.
    /// </summary>
    private static Shape Crater(Dice dice) =>
        Lava.Terrace(Landforms.Basalt, 0x54404E, 0x7A4A44) + Landforms.Volcano().Scale(VolcanoSize).Move(Lava.Top);

    private static Shape Tree(int[] colors, Dice dice) =>
        (Shape.Cone(0.26f, 1.2f, top: 0.16f, sides: 6).Paint(Timber.Bark)
            + Foliage.Crown(1, colors, dice, puffs: 8, sides: 8).Move(0, 1.45f, 0))
        .Scale(dice.Range(1.25f, 1.8f));

    /// <summary>One of the terraces: the middle of its top, and how far it reaches.</summary>
    private sealed record Ground(Vector3 Top, Vector2 Reach, int Seed)
    {
        /// <summary>A point of its top, in shares of its reach.</summary>
        public Vector3 At(float x, float z) => Top + new Vector3(x * Reach.X, 0, z * Reach.Y);

        /// <summary>
        /// The height is already built into the shape, so the move leaves y at 0; moving by Top
        /// itself would raise the terrace twice.
        /// </summary>
        public Shape Terrace(int[] cliff, int turf, int patches) =>
            Landforms.Terrace(Reach, Top.Y, cliff, turf, patches, Seed).Move(Top with { Y = 0 });

        public Shape Strew(int count, Func<int, Shape> part) => Shape.Repeat(count, i =>
        {
            // Successive parts are a golden angle apart, about 137.5 degrees, and the square root
            // spaces them evenly by area instead of crowding the middle. With a count of 30 the
            // distances run from 0.11 to 0.85 of the reach, which keeps them off the rim.
            var (way, distance) = (MathF.SinCos(i * 2.39996f), 0.86f * MathF.Sqrt((i + 0.5f) / count));
            return part(i).Move(At(way.Cos * distance, way.Sin * distance));
        });
    }
}
