using System.Runtime.InteropServices;

namespace Zelvan.Desktop;

/// <summary>Sends the Linux sound library's complaints to the log, once, instead of the terminal.</summary>
/// <remarks>
/// Without a sound card the library prints a dozen lines on every start, before the device layer gives up quietly.
/// </remarks>
internal static unsafe class SoundLibraryMessages
{
    private static bool told;

    /// <summary>Installs the handler; on systems without the library there is nothing to do.</summary>
    public static void ToLog()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Heard);
    }

    // The handler is variadic in C; the arguments after the format are left unread.
    [UnmanagedCallersOnly]
    private static void Heard(byte* file, int line, byte* function, int error, byte* format)
    {
        if (told)
        {
            return;
        }

        told = true;
        var where = Marshal.PtrToStringUTF8((nint)function);
        Log.Message($"The sound library reports a problem in {where}: {Marshal.PtrToStringUTF8((nint)format)}");
    }
}
