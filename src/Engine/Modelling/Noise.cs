namespace SnakeIsle.Engine;

/// <summary>Smooth seeded noise from about -1 to 1, with about one bump to the unit.</summary>
public static class Noise
{
    public static float At(float x, float y, int seed = 0) => At(new Vector3(x, y, 0), seed);

    public static float At(Vector3 point, int seed = 0)
    {
        // The noise is 0 on its lattice; the offset keeps round coordinates off it.
        point += new Vector3(0.37f, 0.61f, 0.23f);
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var inside = point - new Vector3(x, y, z);
        var ease = inside * inside * (new Vector3(3) - 2 * inside);

        float Corner(int i, int j, int k)
        {
            var bits = Hash(x + i, y + j, z + k, seed);
            var slope = new Vector3(bits & 1023, bits >> 10 & 1023, bits >> 20 & 1023) / 511.5f - Vector3.One;
            return Vector3.Dot(slope, inside - new Vector3(i, j, k));
        }

        float Edge(int j, int k) => float.Lerp(Corner(0, j, k), Corner(1, j, k), ease.X);
        float Face(int k) => float.Lerp(Edge(0, k), Edge(1, k), ease.Y);
        return Math.Clamp(1.8f * float.Lerp(Face(0), Face(1), ease.Z), -1, 1);
    }

    /// <summary>Layers of ever finer, fainter noise: clouds, coasts, rock.</summary>
    public static float Fractal(float x, float y, int octaves = 3, int seed = 0) => Fractal(new Vector3(x, y, 0), octaves, seed);

    /// <inheritdoc cref="Fractal(float, float, int, int)"/>
    public static float Fractal(Vector3 point, int octaves = 3, int seed = 0)
    {
        var sum = 0f;
        for (var octave = 0; octave < octaves; octave++)
            sum += At(point * (1 << octave), seed + 101 * octave) / (1 << octave);
        return Math.Clamp(sum * 0.85f, -1, 1);
    }

    /// <summary>Three unrelated noises.</summary>
    public static Vector3 Vector(Vector3 point, int seed = 0) =>
        new(At(point, seed), At(point, seed + 7919), At(point, seed - 7919));

    /// <summary>A number from 0 to 1 for each cell of a grid, unrelated to its neighbours': tiles, planks, cobbles.</summary>
    public static float Cell(int x, int y, int seed = 0) => (Hash(x, y, 0, seed) >> 8) / (float)(1 << 24);

    private static uint Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)(seed + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
