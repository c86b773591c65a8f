using System.Runtime.InteropServices;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>A short run of a mesh's triangles, as a stretch of its indices.</summary>
internal readonly record struct Chunk(int Start, int Count, Bounds Bounds, bool Glows, float LongestEdge);

/// <summary>
/// A mesh cut into runs of triangles, each with its box. Models are built piece by piece, so a run lies close together:
/// that lets a batch of scenery be culled, and tells which parts of the screen a winding snake covers.
/// </summary>
internal sealed class MeshChunks
{
    private const int IndicesEach = 3 * 128;

    /// <summary>A quad's indices: what a sprite or a particle is made of.</summary>
    private const int PairIndices = 3 * 2;

    /// <summary>The most indices that a mesh has whose pairs of triangles are measured: a cloud of particles has fewer.</summary>
    private const int MostPairedIndices = 3 * 4096;

    /// <summary>A glow up to this only brightens a surface, and has no halo; glow.frag agrees.</summary>
    private const float FaintGlow = 0.3f;

    /// <summary>
    /// A halo no brighter than this where it starts, before it is spread, cannot be seen: the faint glow of a dark
    /// pupil or a small iris is not worth a pass of its own.
    /// </summary>
    private const float FaintestHalo = 0.05f;

    private readonly List<Chunk> chunks = [];
    private readonly List<(Range Chunks, bool Glows)> subMeshes = [];
    private readonly List<Bounds> pairs = [];
    private readonly List<Range> pairsOf = [];

    public Bounds Bounds { get; private set; }

    public int SubMeshCount => subMeshes.Count;

    public ReadOnlySpan<Chunk> Of(int subMesh) => CollectionsMarshal.AsSpan(chunks)[subMeshes[subMesh].Chunks];

    public bool Glows(int subMesh) => subMeshes[subMesh].Glows;

    /// <summary>
    /// The box of each pair of triangles in a small mesh, and of each run in a larger one: sprites and particles lie
    /// scattered within one run, whose box may span the screen while they cover little of it.
    /// </summary>
    public ReadOnlySpan<Bounds> PairsOf(int subMesh) => CollectionsMarshal.AsSpan(pairs)[pairsOf[subMesh]];

    public void Cut(MeshData data)
    {
        chunks.Clear();
        subMeshes.Clear();
        Bounds = Bounds.Empty;
        for (var subMesh = 0; subMesh < data.SubMeshCount; subMesh++)
        {
            var (start, count) = data.SubMesh(subMesh);
            var (first, glows) = (chunks.Count, false);
            for (var done = 0; done < count; done += IndicesEach)
            {
                var chunk = Measure(data, start + done, Math.Min(IndicesEach, count - done));
                chunks.Add(chunk);
                (Bounds, glows) = (Bounds.Including(chunk.Bounds), glows || chunk.Glows);
            }

            subMeshes.Add((first..chunks.Count, glows));
        }

        MeasurePairs(data);
    }

    private void MeasurePairs(MeshData data)
    {
        pairs.Clear();
        pairsOf.Clear();
        var vertices = data.VertexSpan;
        var indices = CollectionsMarshal.AsSpan(data.Indices);
        for (var subMesh = 0; subMesh < data.SubMeshCount; subMesh++)
        {
            var (first, (start, count)) = (pairs.Count, data.SubMesh(subMesh));
            if (indices.Length > MostPairedIndices)
            {
                foreach (ref readonly var chunk in Of(subMesh))
                    pairs.Add(chunk.Bounds);
            }
            else
            {
                for (var done = 0; done < count; done += PairIndices)
                {
                    var box = Bounds.Empty;
                    foreach (var index in indices.Slice(start + done, Math.Min(PairIndices, count - done)))
                        box = box.Including(vertices[index].Position);
                    pairs.Add(box);
                }
            }

            pairsOf.Add(first..pairs.Count);
        }
    }

    private static Chunk Measure(MeshData data, int start, int count)
    {
        var (bounds, glows, longest) = (Bounds.Empty, false, 0f);
        var vertices = data.VertexSpan;
        var indices = CollectionsMarshal.AsSpan(data.Indices).Slice(start, count);
        for (var i = 0; i < count; i++)
        {
            ref var vertex = ref vertices[indices[i]];
            var next = vertices[indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            bounds = bounds.Including(vertex.Position);
            glows |= HaloOf(vertex) > FaintestHalo;
            longest = float.MaxNative(longest, Vector3.DistanceSquared(vertex.Position, next));
        }

        return new(start, count, bounds, glows, MathF.Sqrt(longest));
    }

    /// <summary>How bright its halo is where it starts, as glow.frag works it out.</summary>
    private static float HaloOf(in Vertex vertex)
    {
        var color = vertex.Color;
        var paint = MathF.Max(color.R, MathF.Max(color.G, color.B)) * color.A;
        return paint * paint * Maths.SmoothStep(FaintGlow, 1, vertex.Glow);
    }
}
