using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>What a Windows program tells the desktop of itself: its kind, and the icon and version in its resource table.</summary>
public sealed class WindowsProgram
{
    private const int Icon = 3, IconGroup = 14, Version = 16;
    private const int DirectoryBytes = 16, EntryBytes = 8, GroupHeaderBytes = 6, GroupEntryBytes = 14;
    private const uint Subfolder = 0x8000_0000;

    private readonly byte[] table;
    private readonly int tableStart;
    public WindowsProgram(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var header = reader.PEHeaders.PEHeader!;
        Subsystem = header.Subsystem;
        tableStart = header.ResourceTableDirectory.RelativeVirtualAddress;
        table = [.. reader.GetSectionData(tableStart).GetContent()];
    }

    /// <summary>A program for the console, or for the desktop, where none opens.</summary>
    public Subsystem Subsystem { get; }

    /// <summary>The sides of the pictures in its icon; 256, which does not fit in the byte that holds a side, is written as 0.</summary>
    public int[] IconSides
    {
        get
        {
            Assert.NotNull(First(Icon));
            var group = First(IconGroup) ?? [];
            var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
            return [.. Enumerable.Range(0, count).Select(entry => group[GroupHeaderBytes + entry * GroupEntryBytes] is var side and not 0 ? side : 256)];
        }
    }

    /// <summary>The texts of its version, such as "ProductName" and "FileVersion", run together with the nulls left out.</summary>
    public string VersionTexts => System.Text.Encoding.Unicode.GetString(First(Version) ?? []).Replace("\0", "", StringComparison.Ordinal);

    /// <summary>The first resource of a type, whatever its name and language.</summary>
    private byte[]? First(int type)
    {
        var folder = 0;
        foreach (var wanted in (int?[])[type, null, null])
        {
            var entries = BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(folder + 12))
                + BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(folder + 14));
            var found = Enumerable.Range(0, entries)
                .Select(entry => folder + DirectoryBytes + entry * EntryBytes)
                .Where(entry => wanted is null || BinaryPrimitives.ReadUInt32LittleEndian(table.AsSpan(entry)) == wanted)
                .Select(entry => BinaryPrimitives.ReadUInt32LittleEndian(table.AsSpan(entry + 4)))
                .Cast<uint?>()
                .FirstOrDefault();
            if (found is not { } offset)
                return null;
            folder = (int)(offset & ~Subfolder);
        }

        var (address, size) = (BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(folder)), BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(folder + 4)));
        return [.. table.AsSpan(address - tableStart, size)];
    }
}
