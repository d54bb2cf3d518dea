using System.Runtime.InteropServices;

namespace Lumivale.Engine;

/// <summary>The allocator that pictures and the graphics driver take their memory from.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;

    /// <summary>
    /// The workers that decode pictures and the driver's threads would each keep freed blocks in an arena of their own. The
    /// runtime's own threads start before any code of the program runs, and keep the arenas that they have made by then.
    /// </summary>
    const int Arenas = 2;

    /// <summary>
    /// Blocks this large or larger get pages of their own, which go back to the system as soon as they are freed. In the heap,
    /// the driver's copies of small sprites would stay wedged between blocks that outlive them.
    /// </summary>
    const int MappedBlockBytes = 128 << 10;

    /// <summary>
    /// Freed memory at the top of the heap beyond this goes back to the system at once. The software driver takes some 8 MB
    /// a frame at 1920x1080 for what it has to draw, in small blocks, and frees them once the frame is drawn: with less room
    /// than that, every other frame gave them back and took them anew, page by page, for several milliseconds. Between
    /// scenes the heap is trimmed in any case.
    /// </summary>
    const int KeptFreeBytes = 32 << 20;

    /// <summary>
    /// Left to itself, the C library of Linux keeps the memory of freed pictures, in as many arenas as there are threads that
    /// ask for memory at once. Elsewhere this does nothing.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (setOption is null) return;
        setOption(MappingThreshold, MappedBlockBytes);
        setOption(TrimThreshold, KeptFreeBytes);
        setOption(MostArenas, Arenas);
    }

    /// <summary>Gives the system back the gaps that small blocks have left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim is not null) trim(0);
    }

    static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, name, out nint address) ? address : 0;
}
