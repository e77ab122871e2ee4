using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>The GNU C library's allocator, which serves images and the graphics driver; others are left be.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;
    private const int LargeBlock = 128 << 10;

    private static readonly delegate* unmanaged<int, int, int> SetOption =
        (delegate* unmanaged<int, int, int>)Find("mallopt");

    private static readonly delegate* unmanaged<nuint, int> TrimTo =
        (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// Has large blocks go back to the system when they are freed, and threads share the rest. Left alone, the
    /// allocator gives each thread a heap, and after the first freed backdrop keeps even such blocks there.
    /// </summary>
    public static void KeepSmall()
    {
        if (SetOption is not null)
        {
            SetOption(MappingThreshold, LargeBlock);
            SetOption(MostArenas, 1);
        }
    }

    /// <summary>Gives the free pages between small blocks back to the system.</summary>
    public static void Trim()
    {
        if (TrimTo is not null)
        {
            TrimTo(0);
        }
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : 0;
}
