namespace SnakeIsle.Game.Art;

/// <summary>The small life of a world. Colours are written as 0xRRGGBB.</summary>
public static class Ambient
{
    /// <summary>The air over the field and its near surroundings, for particles at <see cref="Spots.Middle"/>.</summary>
    public static readonly Emitter Air = Emitter.Box(38, 24, 1);

    /// <summary>Something at a height above a spot: particles, a lamp.</summary>
    public static Entity At(Vector2 spot, float height, params ReadOnlySpan<Component> components) =>
        new Entity("ambient") { LocalPosition = new(spot, -height) }.With(components);

    /// <summary>So many pictures at a time that drift over everything with the wind: leaves, snow, embers.</summary>
    public static Entity Drift(Texture picture, int count, Interval size, Vector3 wind, int[] colors, float tumble = 0,
        Blend blend = Blend.Alpha)
    {
        const float Life = 7;
        return At(Spots.Middle, 1 + MathF.Max(wind.Z, 0) * Life, new Particles(picture, blend)
        {
            Loop = true,
            Prewarm = true,
            Rate = count / Life,
            Life = Life,
            Emitter = Air,
            Direction = wind.Normalized(),
            Spread = 15,
            Speed = (wind.Length() * 0.7f, wind.Length() * 1.1f),
            Flutter = 0.4f,
            FlutterRate = 0.3f,
            Spin = (-70, 70),
            Tumble = (tumble / 2, tumble),
            Size = size,
            Colors = Bursts.Palette(colors),
            AlphaOverLife = [0, 1, 1, 1, 1, 1, 0],
        });
    }

    /// <summary>
    /// A winged thing that roams round its home. Its body and its right wing lie on the field with the nose toward +y.
    /// </summary>
    public static Entity Flier(Mesh body, Mesh wing, Wanderer way, Color wingTint, float beatsPerSecond = 4)
    {
        var flier = new Entity("flier").With(new MeshView(body), way);
        var (beat, material) = (new Clip(1 / beatsPerSecond) { Loop = true }, new Material { TwoSided = true });
        foreach (var side in (int[])[-1, 1])
        {
            var hinge = flier.Add(new Entity("wing") { LocalRotation = Maths.Euler(0, 90 - 90 * side, 0) })
                .With(new MeshView(wing, material) { Tint = wingTint });
            var (down, up) = (new Vector3(0, -10 * side, 0), new Vector3(0, 60 * side, 0));
            beat.Turn(hinge, (0, down), (beat.Length / 2, up), (beat.Length, down));
        }

        return flier.With(Animator.Playing(beat));
    }
}
