using System.Runtime.InteropServices;

namespace Lumivale.Engine;

/// <summary>The allocator that pictures and the graphics driver take their memory from.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;

    /// <summary>Left to itself, the C library of Linux keeps the memory of freed pictures. Elsewhere this does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (setOption is null) return;
        setOption(MappingThreshold, 256 << 10);
        setOption(TrimThreshold, 8 << 20);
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
