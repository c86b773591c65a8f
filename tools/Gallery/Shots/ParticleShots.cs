/*
 * Shows eight particle systems side by side in a bare scene, photographed four times as they run.
 * Samples builds them, each pairing a glint with a different kind of motion, and Show lays them
 * out in a grid before a tilted camera. A further sample falls into the next free place of the
 * grid.
 */
using SnakeIsle.Game.Art;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The shared glints, and the ways in which particles can move them.</summary>
public static class ParticleShots
{
    private static readonly Color[] Party = [Color.Hex(0xFFD23E), Color.Hex(0xF2455A), Color.Hex(0x4FB8FF)];

    public static IEnumerable<Shot> All => [new("renderer/particles", Show) { Columns = 2 }];

    /// <summary>
    /// A method and not a field, so that each scene gets new systems of its own to attach.
    /// </summary>
    private static Particles[] Samples() =>
    [
        new(Glints.Star) { Burst = 14, Speed = (4, 6), Spread = 90, Drag = 4, Size = 0.5f, Spin = (-200, 200), Colors = Party },
        new(Glints.Sparkle, Blend.Additive) { Rate = 20, Emitter = Emitter.Sphere(1), Size = 1, SizeOverLife = [0, 1, 0] },
        new(Glints.Puff) { Rate = 9, Speed = 2, Spread = 15, Direction = Vector3.UnitY, Size = 1.2f, SizeOverLife = [0.3f, 1] },
        new(Glints.Ring) { Rate = 4, Flat = true, Size = 3, SizeOverLife = [0, 1] },
        new(Glints.Dot, Blend.Additive) { Rate = 40, Emitter = Emitter.Ring(1), Swirl = 300, Size = 0.6f, Colors = Party },
        new(Glints.Disc) { Rate = 40, Speed = 6, Spread = 20, Gravity = new(0, 0, 12), Size = 0.2f, Colors = Party },
        new(Glints.Leaf) { Burst = 9, Emitter = Emitter.Box(2, 2, 0), Flutter = 0.2f, Tumble = (90, 200), Size = 0.7f },
        new(Glints.Snowflake) { Burst = 9, Emitter = Emitter.Ring(0.3f), Outward = 3, Drag = 2, Size = 0.6f },
    ];

    private static void Show(Shoot shoot)
    {
        shoot.Game.Open(scene =>
        {
            scene.Lighting = new() { Background = Color.Hex(0x3F7A4A) };
            // The same rotation turns the camera and its offset of 20 units, so another angle
            // swings it round the origin and keeps the grid in view.
            var tilt = Maths.Euler(-25, 0, 0);
            scene.Add(new Entity { LocalRotation = tilt, LocalPosition = Vector3.Transform(new(0, 0, -20), tilt) })
                .Attach(new Camera { FieldOfView = 25 });
            // Four to a row, by whole-number division: sample 5 stands at x = 1 * 3.6 - 5.4 = -1.8
            // and y = 2 - 1 * 4.2 = -2.2.
            foreach (var (i, sample) in Samples().Index())
                scene.Add(new Entity { LocalPosition = new(i % 4 * 3.6f - 5.4f, 2 - i / 4 * 4.2f, 0) }).Attach(sample);
        });
        // Pictures at 0, 0.3, 0.6 and 0.9 s, so bursts are seen from their start.
        shoot.Strip(4, 0.3f);
    }
}
