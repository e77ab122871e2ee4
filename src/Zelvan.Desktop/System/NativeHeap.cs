using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>The C library's allocator, from which images and the graphics driver take their memory.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed, and threads share the rest. Left alone, the GNU
    /// allocator gives each thread a heap, and after the first freed backdrop keeps even such blocks there.
    /// </summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
            set(MappingThreshold, LargeBlock);
            set(MostArenas, 1);
        }
    }
}
