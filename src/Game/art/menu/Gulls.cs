/*
 * Builds a flock of gulls that circle the island in one looping clip. Build makes an entity for
 * each entry of Flock, with a body and two wings from shared meshes, and adds a pose to the clip
 * that works out place, tilt and wing beat from the time alone. No state is carried between
 * frames, so the loop closes as long as each motion repeats a whole number of times in a lap.
 */
namespace SnakeIsle.Game.Art.Menu;

/// <summary>Gulls that wheel round the island.</summary>
internal static class Gulls
{
    private const float LapSeconds = 36;
    /// <summary>
    /// Must be whole, or the wings jump when the clip starts again. 54 beats in 36 seconds make 1.5
    /// a second.
    /// </summary>
    private const int BeatsInALap = 54;

    private static readonly Material Feathers = new() { Unlit = true, CastsShadow = false };

    /// <summary>Each gull's share of a lap ahead, its height, and its distance from the middle.</summary>
    private static readonly (float Lead, float Height, float Radius)[] Flock =
        [(0.04f, 21, 27), (0, 23, 30), (0.5f, 22, 24), (0.53f, 20, 28), (0.47f, 24, 26)];

    /// <summary>
    /// The beak points to negative z, the way the gull flies in Build.
    /// </summary>
    private static readonly Mesh Body = Shape.Model(() =>
        Shape.Ellipsoid(0.2f, 0.2f, 0.62f, sides: 6).Gradient(0xC4D4EC, 0xFFFFFF, 0xFFFFFF)
        + Shape.Sphere(0.18f, 5).Move(0, 0.14f, -0.52f)
        + Shape.Cone(0.08f, 0.3f, sides: 4).Paint(0xFFB02E).Turn(-90, 0, 0).Move(0, 0.12f, -0.66f));

    private static readonly Mesh Wing = Shape.Model(() =>
        Shape.Sweep([(0, 0, 0, 0.26f), (0.7f, 0.22f, -0.1f, 0.24f), (1.5f, 0.05f, 0.2f, 0)], sides: 5, smooth: 2, flatten: 0.4f,
            flatAxis: Vector3.UnitY)
            .Gradient(Vector3.UnitX, Color.White, Color.White, Color.Hex(0x8A9AB8)));

    public static Entity Build()
    {
        var (flock, flight) = (new Entity("gulls"), new Clip(LapSeconds) { Loop = true });
        foreach (var (lead, height, radius) in Flock)
        {
            // The second wing is the first one mirrored; it gets the opposite angle below, so both
            // tips rise together.
            Entity[] wings = [new("wing"), new("wing") { LocalScale = new(-1, 1, 1) }];
            var gull = flock.Add(new Entity("gull") { Children = wings }).With(new MeshView(Body, Feathers));
            foreach (var wing in wings)
                wing.Attach(new MeshView(Wing, Feathers));
            flight.Pose(time =>
            {
                // Runs from the lead to the lead plus 1, so each gull makes a full lap wherever it
                // starts.
                var lap = time / LapSeconds + lead;
                var (heading, beat) = (Maths.Euler(0, 360 * lap, 0), 34 * float.SinPi(2 * BeatsInALap * lap));
                // The gull sits at its radius along x and is turned about the middle, bobbing by 1
                // three times a lap.
                gull.LocalPosition = Vector3.Transform(new(radius, height + float.SinPi(6 * lap), 0), heading);
                // The turn of 16 degrees about its own z lifts the outer wing, so the gull banks
                // into the circle.
                gull.LocalRotation = heading * Maths.Euler(0, 0, 16);
                (wings[0].LocalRotation, wings[1].LocalRotation) = (Maths.Euler(0, 0, beat), Maths.Euler(0, 0, -beat));
            });
        }

        return flock.With(Animator.Playing(flight));
    }
}
