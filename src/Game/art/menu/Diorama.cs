/*
 * Assembles the animated scene behind the menus out of entities. Build joins a still model of sky,
 * sea and foam with the island, the moving swell, the glitter and the gulls; Clouds and Smoke are
 * separate entities for the caller to add. The daylight colours the sky, sea and clouds, so those
 * are made for each call, while the swell's meshes are static and shared by its two layers. Island
 * supplies the coastline that sea and surf follow, and in turn uses Still and Shadowless from
 * here.
 */
namespace SnakeIsle.Game.Art.Menu;

/// <summary>The living backdrop of the start menu and the stories: the island in its sea, under drifting clouds.</summary>
internal static class Diorama
{
    public static readonly Material Shadowless = new() { CastsShadow = false };

    /// <summary>
    /// Both the clip's length and the divisor that turns time into a share of the swell, so the
    /// loop closes exactly.
    /// </summary>
    private const float SwellSeconds = 5;
    private const int CloudCount = 22;

    /// <summary>Blended even where nothing shows through, so that the shadow maps need not reach the horizon.</summary>
    private static readonly Material Wash = new() { Unlit = true, Blend = Blend.Alpha, TwoSided = true };

    private static readonly Mesh Surf = Shape.Model(() => Seaside.Surf(Island.Coast, 1, 0.7f).Move(0, 0.05f, 0));
    /// <summary>
    /// Keeps wavelets outside an ellipse of 42 by 23, clear of the island's radii of 36 by 18. A
    /// point at (30, 15) gives about 0.97 and is left out.
    /// </summary>
    private static readonly Mesh Wavelets = Shape.Model(() =>
        Seaside.Wavelets(150, at => new Vector2(at.X / 42, at.Z / 23).Length() > 1));

    /// <summary>Scenery that never moves.</summary>
    public static Entity Still(Mesh mesh, Material? material = null) =>
        new Entity("scenery").With(new MeshView(mesh, material) { Layer = DrawLayer.Still });

    /// <summary>The island with its middle at the origin, and sea and sky to the horizon.</summary>
    public static Entity Build(Daylight light)
    {
        var water = Shape.Model(() =>
            Seaside.Sky(light) + Seaside.Sea(Island.Coast, light) + Seaside.Surf(Island.Coast, -0.2f, 1));
        return new("background") { Children = [Still(water, Wash), Island.Build(), Swell(), Glitter(), Gulls.Build()] };
    }

    /// <summary>A ring of clouds round the viewer, to be turned slowly.</summary>
    public static Entity Clouds(Daylight light)
    {
        // The fixed seed gives the same sky at each call. An added or reordered roll changes the
        // clouds after it.
        var (ring, dice) = (new Entity("clouds"), new Dice(11));
        Texture[] kinds = [.. Enumerable.Range(1, 4).Select(seed => Seaside.Cloud(light, seed))];
        for (var i = 0; i < CloudCount; i++)
        {
            var turn = Maths.Euler(0, 360f * i / CloudCount + dice.Range(-3f, 3), 0);
            // Three bands by turns. The higher a band, the nearer it stands: base heights of 36,
            // 86 and 60 give distances of 242, 217 and 230.
            var (height, size) = (i % 3) switch { 0 => (36, 28), 1 => (86, 30), _ => (60, 22) };
            // Odd clouds have a negative width, which mirrors their picture, so that the four
            // textures look like more.
            ring.Add(new Entity("cloud")
            {
                LocalPosition = Vector3.Transform(new(0, height + dice.Range(-6f, 10), 260 - height / 2), turn),
                LocalScale = new Vector3(i % 2 == 0 ? 2.3f : -2.3f, 1, 1) * size * dice.Range(0.85f, 1.2f),
            }).Attach(new SpriteView(kinds[i % kinds.Length]) { FacesCamera = true });
        }

        return ring;
    }

    /// <summary>The volcano's plume, of so many puffs a second.</summary>
    public static Entity Smoke(float rate) => new Entity("smoke") { LocalPosition = Island.Vent }.With(new Particles(Glints.Puff)
    {
        Loop = true,
        Prewarm = true,
        Rate = rate,
        Life = (6, 7),
        Emitter = Emitter.Sphere(0.8f),
        Direction = Vector3.UnitY,
        Spread = 12,
        Speed = (2.6f, 3.2f),
        Gravity = new(-0.55f, -0.22f, 0),
        Angle = (-20, 20),
        Spin = (-8, 8),
        Size = (6, 8.5f),
        SizeOverLife = [0.3f, 0.62f, 0.85f, 1, 1.1f],
        ColorOverLife = [Color.Hex(0xFF9A4A), Color.Hex(0xB8A4AC), Color.Hex(0xD8D2DC), Color.Hex(0xF0EEF4), Color.White],
        AlphaOverLife = [0.6f, 1, 1, 0.95f, 0.7f, 0],
    });

    private static Entity Swell()
    {
        var (swell, clip) = (new Entity("swell"), new Clip(SwellSeconds) { Loop = true });
        // Two layers run half a cycle apart, so one is at its strongest as the other vanishes. The
        // second's wavelets are mirrored to hide that both share a mesh.
        foreach (var (phase, mirror) in new[] { (0, 1), (0.5f, -1) })
        {
            var surf = swell.Add(new Entity("surf")).Attach(new MeshView(Surf, Wash));
            var crests = swell.Add(new Entity("wavelets") { LocalScale = new(mirror, 1, 1) })
                .Attach(new MeshView(Wavelets, Wash));
            clip.Pose(time =>
            {
                // Wraps to 0 at the end of a swell: with phase 0.5, a time of 4 gives 1.3 and so
                // 0.3.
                var share = (time / SwellSeconds + phase) % 1;
                // The surf closes in on the coast, from 1.085 to 0.985 of its width. Depth shrinks
                // by a larger share because the island is half as deep as wide, so the foam
                // travels a similar way on all sides.
                surf.Entity.LocalScale = Vector3.One + new Vector3(0.1f, 0, 0.18f) * (0.85f - share);
                crests.Entity.LocalPosition = new(1.6f * share, 0, 0);
                // The sine is 0 at both ends of the share, which hides the jump back to the start.
                surf.Tint = crests.Tint = Color.White.WithAlpha(0.6f * float.SinPi(share));
            });
        }

        return swell.With(Animator.Playing(clip));
    }

    private static Entity Glitter() => new Entity("glitter") { LocalPosition = new(0, 0.3f, 5) }.With(Sparkles());

    /// <summary>
    /// Sizes start and end at 0, so no sparkle pops in or out. With these lives, 42 to 77 are alive
    /// at once.
    /// </summary>
    private static Particles Sparkles() => new(Glints.Sparkle, Blend.Additive)
    {
        Loop = true,
        Prewarm = true,
        Rate = 70,
        Life = (0.6f, 1.1f),
        Emitter = Emitter.Box(150, 0, 70),
        Angle = 0,
        Size = (0.9f, 1.9f),
        SizeOverLife = [0, 1, 0],
    };
}
