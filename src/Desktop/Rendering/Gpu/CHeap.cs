using System.Runtime.InteropServices;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>The C heap, from which a software driver takes its targets, textures and buffers.</summary>
internal static unsafe class CHeap
{
    /// <summary>The option of glibc's mallopt that sets the size from which a block is mapped by itself.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>
    /// As small as the larger pictures and targets: the ground's, the map's and the light maps. Mapping smaller blocks
    /// apart as well saved a little more memory, but loads seemed slower for it, each fresh page being a fault.
    /// </summary>
    private const int MapThreshold = 8 << 20;

    /// <summary>
    /// By default glibc raises that size to that of each large block freed, so that after the first load the textures
    /// and targets of a scene come from the heap, and what they leave there when freed stays with the process. Fixed, a
    /// freed picture goes back to the system at once.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (Export("mallopt") is { } mallopt)
            _ = ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdOption, MapThreshold);
    }

    /// <summary>Gives the system back the free pages inside the heap.</summary>
    public static void Trim()
    {
        if (Export("malloc_trim") is { } trim)
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var export)
            ? export
            : null;
}
