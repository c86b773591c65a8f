using System.Runtime.InteropServices;

namespace SnakeIsle.Engine;

/// <summary>
/// Stereo 16-bit samples, packed without loss to about half their size. A tune is mostly slow waves and quiet tails, so
/// each sample is told by how far it strays from a guess drawn from the few before it, and small strays take few bits.
/// The samples lie in blocks that unpack alone, so a voice needs only the block that it plays.
/// </summary>
public sealed class PackedStereo
{
    public const int BlockFrames = 4096;

    /// <summary>The strays of a block are coded in runs, each with its own width for the low bits.</summary>
    private const int RunLength = 256;

    /// <summary>Two channels' difference takes a bit more than a sample.</summary>
    private const int WideBits = 17;

    private const int WidthBits = 5, OrderBits = 2, HighestOrder = 3;

    private readonly byte[] bytes;
    private readonly int[] starts;
    private readonly short[] firstFrames;

    [ThreadStatic]
    private static int[]? unpacked;

    private PackedStereo(int frames, byte[] bytes, int[] starts, short[] firstFrames) =>
        (Frames, this.bytes, this.starts, this.firstFrames) = (frames, bytes, starts, firstFrames);

    public int Frames { get; }

    public int Blocks => starts.Length;

    /// <summary>The room that the packed samples take, in bytes.</summary>
    public int Size => bytes.Length;

    /// <summary>
    /// Packs interleaved stereo from -1 to 1, rounded to 16-bit steps; what reaches past full scale is clamped. The
    /// packed bits are written over the samples as they are read, which leaves them garbled: a tune's samples take
    /// four times the room of its bits, and the room for a second copy would be wanted just as a scene loads.
    /// </summary>
    public static PackedStereo Pack(float[] stereo)
    {
        var frames = stereo.Length / 2;
        var blocks = (frames + BlockFrames - 1) / BlockFrames;
        var (starts, firstFrames) = (new int[blocks], new short[2 * blocks]);
        var writer = new BitWriter(MemoryMarshal.AsBytes(stereo.AsSpan()));
        Span<(int Order, long Strays)> best = stackalloc (int, long)[4];
        var channels = new int[4][];
        for (var c = 0; c < channels.Length; c++)
            channels[c] = new int[Math.Min(frames, BlockFrames)];

        for (var block = 0; block < blocks; block++)
        {
            var first = block * BlockFrames;
            var length = Math.Min(BlockFrames, frames - first);
            var (left, right, middle, side) = (channels[0], channels[1], channels[2], channels[3]);
            for (var i = 0; i < length; i++)
            {
                (left[i], right[i]) = (Step(stereo[2 * (first + i)]), Step(stereo[2 * (first + i) + 1]));
                (middle[i], side[i]) = ((left[i] + right[i]) >> 1, left[i] - right[i]);
            }

            (firstFrames[2 * block], firstFrames[2 * block + 1]) = ((short)left[0], (short)right[0]);
            (starts[block], writer.Limit) = (writer.Length, 2 * sizeof(float) * (first + length));

            for (var c = 0; c < channels.Length; c++)
                best[c] = BestOrder(channels[c].AsSpan(0, length));
            var isSplit = best[2].Strays + best[3].Strays < best[0].Strays + best[1].Strays;
            writer.Write(isSplit ? 1u : 0u, 1);
            foreach (var c in isSplit ? (ReadOnlySpan<int>)[2, 3] : [0, 1])
                Write(ref writer, channels[c].AsSpan(0, length), best[c].Order);
            writer.Align();
        }

        return new(frames, writer.ToArray(), starts, firstFrames);
    }

    /// <summary>Unpacks a block into interleaved stereo, and says how many frames it holds.</summary>
    public int Unpack(int block, Span<short> stereo)
    {
        var length = Math.Min(BlockFrames, Frames - block * BlockFrames);
        var scratch = unpacked ??= new int[2 * BlockFrames];
        var one = scratch.AsSpan(0, length);
        var other = scratch.AsSpan(BlockFrames, length);
        var reader = new BitReader(bytes, starts[block]);
        var isSplit = reader.Read(1) == 1;
        Read(ref reader, one);
        Read(ref reader, other);
        for (var i = 0; i < length; i++)
        {
            var (a, b) = (one[i], other[i]);
            if (isSplit)
            {
                var sum = 2 * a + (b & 1);
                (a, b) = ((sum + b) >> 1, (sum - b) >> 1);
            }

            (stereo[2 * i], stereo[2 * i + 1]) = ((short)a, (short)b);
        }

        return length;
    }

    /// <summary>The first frame of a block, left and right, without unpacking it.</summary>
    public ReadOnlySpan<short> FirstFrame(int block) => firstFrames.AsSpan(2 * block, 2);

    /// <summary>All the samples from -1 to 1: for checking a sound rather than playing it.</summary>
    public float[] Samples()
    {
        var (samples, steps) = (new float[2 * Frames], new short[2 * BlockFrames]);
        for (var block = 0; block < Blocks; block++)
        {
            var length = Unpack(block, steps);
            for (var i = 0; i < 2 * length; i++)
                samples[2 * block * BlockFrames + i] = steps[i] / AudioClip.FullScale;
        }

        return samples;
    }

    private static int Step(float sample) =>
        (int)Math.Clamp(MathF.Round(sample * AudioClip.FullScale), short.MinValue, short.MaxValue);

    /// <summary>The guess from the samples before: none, the last, or the line or curve through the last two or three.</summary>
    private static int Guess(ReadOnlySpan<int> samples, int i, int order) => order switch
    {
        0 => 0,
        1 => samples[i - 1],
        2 => 2 * samples[i - 1] - samples[i - 2],
        _ => 3 * (samples[i - 1] - samples[i - 2]) + samples[i - 3],
    };

    /// <summary>
    /// The guess that strays least. A guess of each order strays by the difference of the next: of the samples, of
    /// those differences, and so on, so all four are measured in one pass.
    /// </summary>
    private static (int Order, long Strays) BestOrder(ReadOnlySpan<int> samples)
    {
        Span<long> strays = stackalloc long[HighestOrder + 1];
        var (last, lastRise, lastBend) = (0, 0, 0);
        for (var i = 0; i < samples.Length; i++)
        {
            var (sample, rise) = (samples[i], samples[i] - last);
            var (bend, wobble) = (rise - lastRise, rise - lastRise - lastBend);
            strays[0] += Math.Abs(sample);
            if (i >= 1)
                strays[1] += Math.Abs(rise);
            if (i >= 2)
                strays[2] += Math.Abs(bend);
            if (i >= 3)
                strays[3] += Math.Abs(wobble);
            (last, lastRise, lastBend) = (sample, rise, bend);
        }

        var best = (Order: 0, Strays: strays[0]);
        for (var order = 1; order <= Math.Min(HighestOrder, samples.Length); order++)
        {
            if (strays[order] < best.Strays)
                best = (order, strays[order]);
        }

        return best;
    }

    private static void Write(ref BitWriter writer, ReadOnlySpan<int> samples, int order)
    {
        writer.Write((uint)order, OrderBits);
        for (var i = 0; i < order; i++)
            writer.Write((uint)samples[i] & ((1u << WideBits) - 1), WideBits);

        Span<uint> strays = stackalloc uint[RunLength];
        for (var start = order; start < samples.Length; start += RunLength)
        {
            var run = strays[..Math.Min(RunLength, samples.Length - start)];
            for (var i = 0; i < run.Length; i++)
                run[i] = Folded(samples[start + i] - Guess(samples, start + i, order));

            var width = BestWidth(run);
            writer.Write((uint)width, WidthBits);
            foreach (var stray in run)
            {
                writer.WriteZeros((int)(stray >> width));
                writer.Write(1u << width | (stray & ((1u << width) - 1)), width + 1);
            }
        }
    }

    private static void Read(ref BitReader reader, Span<int> samples)
    {
        var order = (int)reader.Read(OrderBits);
        for (var i = 0; i < order; i++)
            samples[i] = (int)(reader.Read(WideBits) << (32 - WideBits)) >> (32 - WideBits);

        // The last three samples are kept at hand, which spares the guess a look into the span.
        var (last, before, earlier) = (At(samples, order - 1), At(samples, order - 2), At(samples, order - 3));
        for (var start = order; start < samples.Length; start += RunLength)
        {
            var (end, width) = (Math.Min(start + RunLength, samples.Length), (int)reader.Read(WidthBits));
            for (var i = start; i < end; i++)
            {
                var guess = order switch { 0 => 0, 1 => last, 2 => 2 * last - before, _ => 3 * (last - before) + earlier };
                var sample = Unfolded(reader.ReadCounted(width)) + guess;
                (samples[i], earlier, before, last) = (sample, before, last, sample);
            }
        }

        static int At(Span<int> samples, int i) => i < 0 ? 0 : samples[i];
    }

    /// <summary>Folds strays either way into one count: 0, -1, 1, -2, 2 become 0, 1, 2, 3, 4.</summary>
    private static uint Folded(int stray) => (uint)((stray << 1) ^ (stray >> 31));

    private static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    /// <summary>The width of the low bits that codes a run in the fewest bits: near the logarithm of its mean.</summary>
    private static int BestWidth(ReadOnlySpan<uint> run)
    {
        long sum = 0;
        foreach (var stray in run)
            sum += stray;
        var guess = sum < run.Length ? 0 : System.Numerics.BitOperations.Log2((ulong)(sum / run.Length));
        var best = (Width: 0, Bits: long.MaxValue);
        for (var width = Math.Max(0, guess - 1); width <= Math.Min(guess + 1, (1 << WidthBits) - 1); width++)
        {
            long bits = (long)run.Length * (width + 1);
            foreach (var stray in run)
                bits += stray >> width;
            if (bits < best.Bits)
                best = (width, bits);
        }

        return best.Width;
    }
}
