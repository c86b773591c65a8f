namespace SnakeIsle.Engine;

/// <summary>Writes bits, the highest first, into room that it is lent, up to a limit that the lender moves on.</summary>
internal ref struct BitWriter(Span<byte> room)
{
    /// <summary>How many bytes of nothing follow the last, so that a reader can always look eight bytes ahead.</summary>
    public const int Slack = sizeof(ulong);

    private readonly Span<byte> room = room;
    private ulong pending;
    private int pendingBits;

    /// <summary>The bytes written so far.</summary>
    public int Length { get; private set; }

    /// <summary>The room from here on may still be in use.</summary>
    public int Limit { get; set; }

    /// <summary>Writes the lowest bits of a value, at most 32.</summary>
    public void Write(uint value, int bits)
    {
        pending = (pending << bits) | value;
        pendingBits += bits;
        for (; pendingBits >= 8; Length++)
        {
            if (Length == Limit)
                throw new InvalidOperationException("the bits have caught up with what they were made from");
            pendingBits -= 8;
            room[Length] = (byte)(pending >> pendingBits);
        }
    }

    public void WriteZeros(int count)
    {
        for (; count > 32; count -= 32)
            Write(0, 32);
        Write(0, count);
    }

    /// <summary>Fills the last byte with zeros, so that what follows starts on a byte of its own.</summary>
    public void Align() => Write(0, (8 - pendingBits) % 8);

    /// <summary>What was written, and the slack after it.</summary>
    public readonly byte[] ToArray()
    {
        var bytes = new byte[Length + Slack];
        room[..Length].CopyTo(bytes);
        return bytes;
    }
}

/// <summary>Reads what a <see cref="BitWriter"/> wrote, from bytes that run on for <see cref="BitWriter.Slack"/> after it.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int at = 8 * start;

    /// <summary>Reads a value of at most 32 bits.</summary>
    public uint Read(int bits)
    {
        var value = bits == 0 ? 0 : (uint)(Ahead() >> (64 - bits));
        at += bits;
        return value;
    }

    /// <summary>Reads zeros up to the next one, which it passes over, and says how many there were.</summary>
    public int CountZeros()
    {
        var zeros = 0;
        for (var ahead = Ahead(); ahead == 0; ahead = Ahead())
        {
            zeros += 56;
            at += 56;
        }

        var run = System.Numerics.BitOperations.LeadingZeroCount(Ahead());
        at += run + 1;
        return zeros + run;
    }

    /// <summary>Reads zeros up to a one, and after it a value of some bits: a count of zeros for the highest bits.</summary>
    public uint ReadCounted(int bits)
    {
        // Nearly always, the zeros and the value are within one look ahead.
        var ahead = Ahead();
        var zeros = System.Numerics.BitOperations.LeadingZeroCount(ahead);
        if (zeros + 1 + bits > 57)
            return (uint)CountZeros() << bits | Read(bits);

        at += zeros + 1 + bits;
        return (uint)zeros << bits | (bits == 0 ? 0 : (uint)(ahead << (zeros + 1) >> (64 - bits)));
    }

    /// <summary>The next 57 bits or more, the first of them highest.</summary>
    private readonly ulong Ahead()
    {
        if ((at >> 3) + sizeof(ulong) > bytes.Length)
            throw new InvalidDataException("packed samples end in the middle of a value");
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(bytes[(at >> 3)..]) << (at & 7);
    }
}
