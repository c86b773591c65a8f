using System.Buffers.Binary;
using System.Security.Cryptography;

namespace SnakeIsle.Tools.Package;

/// <summary>
/// What the packager reads in the executable files of a Mac: which processors they are for, the oldest system that
/// loads them, and whether their code signature still matches their code. A Mac with an arm64 processor runs no code
/// whose pages are not signed, so a file whose signature no longer matches is as good as missing.
/// </summary>
public static class MachO
{
    public const uint Arm64 = 0x0100000C;

    private const uint Image64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const int HeaderSize = 32;
    private const int SliceEntrySize = 20;
    private const uint CodeSignatureCommand = 0x1D;
    private const uint BuildVersionCommand = 0x32;
    private const uint SuperBlob = 0xFADE0CC0;
    private const uint CodeDirectory = 0xFADE0C02;
    private const byte Sha256 = 2;

    /// <summary>Where a file of several processors keeps the image of one.</summary>
    public readonly record struct Slice(uint Processor, int Offset, int Length);

    public static bool IsOne(ReadOnlySpan<byte> file) =>
        file.Length >= HeaderSize
        && (BinaryPrimitives.ReadUInt32LittleEndian(file) == Image64 || BinaryPrimitives.ReadUInt32BigEndian(file) == Universal);

    /// <summary>The images that it holds: one, unless it is made for several processors.</summary>
    public static Slice[] Slices(ReadOnlySpan<byte> file)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(file) != Universal)
            return [new(BinaryPrimitives.ReadUInt32LittleEndian(file[4..]), 0, file.Length)];
        var count = BinaryPrimitives.ReadInt32BigEndian(file[4..]);
        var slices = new Slice[count];
        for (var i = 0; i < count; i++)
        {
            var entry = file.Slice(8 + i * SliceEntrySize, SliceEntrySize);
            slices[i] = new(
                BinaryPrimitives.ReadUInt32BigEndian(entry),
                BinaryPrimitives.ReadInt32BigEndian(entry[8..]),
                BinaryPrimitives.ReadInt32BigEndian(entry[12..]));
        }

        return slices;
    }

    /// <summary>The image for one processor, which carries its own signature.</summary>
    public static byte[] Image(byte[] file, uint processor)
    {
        var slice = Slices(file).FirstOrDefault(slice => slice.Processor == processor);
        if (slice.Length == 0)
            throw new InvalidOperationException($"It holds no image for the processor {processor:X}.");
        return file[slice.Offset..(slice.Offset + slice.Length)];
    }

    /// <summary>The oldest version of the system that loads an image, if it says.</summary>
    public static Version? OldestSystem(ReadOnlySpan<byte> image)
    {
        var command = Command(image, BuildVersionCommand);
        if (command.IsEmpty)
            return null;
        var packed = BinaryPrimitives.ReadUInt32LittleEndian(command[12..]);
        return new((int)(packed >> 16), (int)(packed >> 8) & 0xFF, (int)packed & 0xFF);
    }

    /// <summary>
    /// Whether an image has a signature load command whose directory of SHA-256 hashes matches every page of the code
    /// that it covers.
    /// </summary>
    public static bool IsSigned(ReadOnlySpan<byte> image)
    {
        var command = Command(image, CodeSignatureCommand);
        if (command.IsEmpty)
            return false;
        var start = BinaryPrimitives.ReadInt32LittleEndian(command[8..]);
        var signature = image.Slice(start, BinaryPrimitives.ReadInt32LittleEndian(command[12..]));
        if (BinaryPrimitives.ReadUInt32BigEndian(signature) != SuperBlob)
            return false;

        var count = BinaryPrimitives.ReadInt32BigEndian(signature[8..]);
        for (var i = 0; i < count; i++)
        {
            var directory = signature[BinaryPrimitives.ReadInt32BigEndian(signature[(16 + i * 8)..])..];
            if (BinaryPrimitives.ReadUInt32BigEndian(directory) == CodeDirectory && directory[37] == Sha256)
                return HashesMatch(image[..start], directory);
        }

        return false;
    }

    /// <param name="code">All that lies before the signature, which it must cover.</param>
    private static bool HashesMatch(ReadOnlySpan<byte> code, ReadOnlySpan<byte> directory)
    {
        var hashes = BinaryPrimitives.ReadInt32BigEndian(directory[16..]);
        var pages = BinaryPrimitives.ReadInt32BigEndian(directory[28..]);
        var covered = BinaryPrimitives.ReadInt32BigEndian(directory[32..]);
        var pageSize = 1 << directory[39];
        if (covered != code.Length || pages != (covered + pageSize - 1) / pageSize)
            return false;

        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        for (var page = 0; page < pages; page++)
        {
            var from = page * pageSize;
            SHA256.HashData(code[from..Math.Min(from + pageSize, covered)], hash);
            if (!hash.SequenceEqual(directory.Slice(hashes + page * hash.Length, hash.Length)))
                return false;
        }

        return true;
    }

    /// <summary>The first load command of a kind, or nothing.</summary>
    private static ReadOnlySpan<byte> Command(ReadOnlySpan<byte> image, uint kind)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(image) != Image64)
            throw new InvalidOperationException("It is no 64-bit image.");
        var count = BinaryPrimitives.ReadInt32LittleEndian(image[16..]);
        for (var (i, at) = (0, HeaderSize); i < count; i++)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(image[(at + 4)..]);
            if (BinaryPrimitives.ReadUInt32LittleEndian(image[at..]) == kind)
                return image.Slice(at, size);
            at += size;
        }

        return [];
    }
}
