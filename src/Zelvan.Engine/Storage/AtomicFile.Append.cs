using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zelvan.Engine;

public static partial class AtomicFile
{
    // Linux's flags of open: write only, create, append, never through a link at the name, closed for a child.
    private const int AppendFlags = 0x1 | 0x40 | 0x400 | 0x20000 | 0x80000;

    // The error of open when the name is a link, and the rights of a file it makes: rw-r--r--.
    private const int IsLinkError = 40;
    private const int NewFileRights = 0b110_100_100;

    /// <summary>
    /// Adds the bytes at the end of the file, made if missing. A link at the name is removed and a file takes its
    /// place, so that what it points at is never written, even where the link comes between a look and the write.
    /// Says whether there was a link.
    /// </summary>
    public static bool Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (!OperatingSystem.IsLinux())
        {
            var wasLink = RemoveLink(path);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write);
            file.Write(bytes);
            return wasLink;
        }

        var descriptor = Open(path, AppendFlags, NewFileRights);
        var isLink = descriptor < 0 && Marshal.GetLastPInvokeError() == IsLinkError && RemoveLink(path);
        if (isLink)
        {
            descriptor = Open(path, AppendFlags, NewFileRights);
        }

        if (descriptor < 0)
        {
            var reason = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw new IOException($"Cannot open {Path.GetFileName(path)} to add to it: {reason}");
        }

        // Opened to append, every write lands at the end whatever the offset says.
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
        return isLink;
    }
}
