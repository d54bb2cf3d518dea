using System.Runtime.InteropServices;

namespace Lumivale.Engine;

/// <summary>The allocator that pictures and the graphics driver take their memory from.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;

    /// <summary>Left to itself, the C library of Linux keeps the memory of freed pictures. Elsewhere this does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MappingThreshold, 256 << 10);
        setOption(TrimThreshold, 8 << 20);
    }
}
