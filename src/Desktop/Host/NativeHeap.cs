using System.Runtime.InteropServices;

namespace Embertrail.Desktop;

/// <summary>The C library's heap, which holds the pixels of pictures while they are rasterised.</summary>
static unsafe class NativeHeap
{
    const int MappingThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself, the GNU C library takes ever larger
    /// ones from arenas that never shrink, one for each thread.
    /// </summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address)) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MappingThreshold, 128 * 1024);
        set(MostArenas, 2);
    }

    /// <summary>
    /// Hands back to the system the pages that the heap holds free. The runtime's own threads have taken their arenas
    /// before the game can limit them, and each keeps what its busiest moment needed. It takes milliseconds.
    /// </summary>
    public static void GiveBack()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address)) return;
        ((delegate* unmanaged<nint, int>)address)(0);
    }
}
