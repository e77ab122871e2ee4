using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zelvan.Engine;

/// <summary>Reads a file that someone else put there, never more than a bound, whatever its size claims.</summary>
public static class BoundedFile
{
    private const int ReadOnly = 0;
    private const int NoBlockLinux = 0x800;
    private const int CloseOnExecLinux = 0x80000;

    /// <summary>
    /// The file's text, or null when it holds more than <paramref name="most"/> bytes, which a device that never ends
    /// does. A pipe is refused with an <see cref="IOException"/> without waiting for its writer.
    /// </summary>
    public static async Task<string?> ReadText(string path, long most, CancellationToken cancel = default)
    {
        await using var stream = new FileStream(OpenWithoutWaiting(path), FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
        {
            throw new IOException($"'{path}' is a pipe, not a file");
        }

        using var kept = new MemoryStream();
        var buffer = new byte[81920];
        while (kept.Length <= most)
        {
            var wanted = (int)Math.Min(buffer.Length, most + 1 - kept.Length);
            var read = await stream.ReadAsync(buffer.AsMemory(0, wanted), cancel).ConfigureAwait(false);
            if (read == 0)
            {
                kept.Position = 0;
                using var reader = new StreamReader(kept, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
                return await reader.ReadToEndAsync(cancel).ConfigureAwait(false);
            }

            kept.Write(buffer, 0, read);
        }

        return null;
    }

    // The framework's open waits for a pipe's writer, which may never come.
    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }

        var descriptor = AtomicFile.Open(path, ReadOnly | NoBlockLinux | CloseOnExecLinux, 0);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == 13 ? new UnauthorizedAccessException($"Access to '{path}' is denied.")
                : error == 2 ? new FileNotFoundException($"No file '{path}'.", path)
                : new IOException($"'{path}' cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }
}
