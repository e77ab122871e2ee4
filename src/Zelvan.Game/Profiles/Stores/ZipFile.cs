using System.IO.Compression;
using System.Text;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

namespace Zelvan.SDK.Profiles;

/// <summary>Texts by key as a zip archive with one entry per key and the traditional password cipher.</summary>
public class ZipFile : Dictionary<string, string>
{
    /// <summary>The most that an archive may unpack to, all its entries together; a profile comes nowhere near it.</summary>
    public const int MostUnpackedBytes = 16 << 20;

    /// <summary>The most entries an archive may hold; a profile has one for each of a few dozen sections.</summary>
    public const int MostEntries = 4096;

    /// <summary>
    /// How many times its own size an archive may unpack to, beyond <see cref="FreeUnpackedBytes"/>; a profile's text
    /// packs to a tenth or so, where a bomb packs to a thousandth.
    /// </summary>
    public const int MostRatio = 100;

    /// <summary>What any archive may unpack to whatever its ratio.</summary>
    public const int FreeUnpackedBytes = 1 << 20;

    private const int CompressionLevel = 3;
    private const int CopyBuffer = 4096;

    // The end of the central directory: its signature, and where it gives the number of entries.
    private const uint DirectoryEnd = 0x06054b50;
    private const int DirectoryEndSize = 22;
    private const int EntryCountAt = 10;

    public static byte[] Save(Dictionary<string, string> _data, string? _password)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipOutputStream(buffer) { UseZip64 = UseZip64.Off, NameTransform = null })
        {
            zip.SetLevel(CompressionLevel);
            zip.Password = _password;
            foreach (var (key, value) in _data)
            {
                zip.PutNextEntry(new ZipEntry(key) { IsUnicodeText = true });
                zip.Write(Encoding.UTF8.GetBytes(value ?? ""));
                zip.CloseEntry();
            }
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// True also for a cut archive, whose whole entries are kept; <see cref="Read"/> tells the two apart.
    /// </summary>
    public static bool Load(byte[]? _pData, Dictionary<string, string> _result, string? _password) =>
        Read(_pData, _result, _password) != ArchiveState.Damaged;

    /// <summary>
    /// Reads an archive within <see cref="MostUnpackedBytes"/>, <see cref="MostEntries"/> and <see cref="MostRatio"/>:
    /// one beyond them is damaged and unpacks no further than the bound.
    /// </summary>
    public static ArchiveState Read(byte[]? bytes, Dictionary<string, string> result, string? password)
    {
        result.Clear();
        if (bytes == null)
        {
            return ArchiveState.Damaged;
        }

        try
        {
            CheckDirectory(bytes);
            return CompareWithDirectory(bytes, ReadEntries(bytes, result, password));
        }
        catch (SharpZipBaseException error) when (error.Message == "Unexpected EOF")
        {
            return ArchiveState.Cut;
        }
        catch (ArchiveRefusedException refusal)
        {
            Log.Warning($"An archive of {bytes.Length} bytes is refused: {refusal.Message}");
            result.Clear();
            return ArchiveState.Damaged;
        }
        catch (Exception error)
        {
            Log.Error("Error reading zip file:\n" + error);
            result.Clear();
            return ArchiveState.Damaged;
        }
    }

    public bool Load(byte[]? _pData, string? _password) => Load(_pData, this, _password);

    /// <summary>What an archive of this many bytes may unpack to.</summary>
    public static long UnpackedBound(long archiveBytes) =>
        Math.Min(MostUnpackedBytes, Math.Max(FreeUnpackedBytes, archiveBytes * MostRatio));

    // Before anything is unpacked: the directory's count and sizes, where there is a directory to read.
    private static void CheckDirectory(byte[] bytes)
    {
        var end = FindDirectoryEnd(bytes);
        if (end < 0)
        {
            return;
        }

        var count = BitConverter.ToUInt16(bytes, end + EntryCountAt);
        if (count > MostEntries)
        {
            throw new ArchiveRefusedException($"its directory lists {count} entries");
        }

        long total;
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            total = archive.Entries.Sum(entry => entry.Length);
        }
        catch (InvalidDataException)
        {
            return;
        }

        if (total > UnpackedBound(bytes.Length))
        {
            throw new ArchiveRefusedException($"its directory says it unpacks to {total} bytes");
        }
    }

    private static int FindDirectoryEnd(byte[] bytes)
    {
        var last = Math.Max(0, bytes.Length - DirectoryEndSize - ushort.MaxValue);
        for (var at = bytes.Length - DirectoryEndSize; at >= last; at--)
        {
            if (BitConverter.ToUInt32(bytes, at) == DirectoryEnd)
            {
                return at;
            }
        }

        return -1;
    }

    private static List<(string Name, long Length)> ReadEntries(
        byte[] bytes, Dictionary<string, string> result, string? password)
    {
        List<(string, long)> seen = [];
        var left = UnpackedBound(bytes.Length);
        using var zip = new ZipInputStream(new MemoryStream(bytes)) { Password = password };
        while (zip.GetNextEntry() is { } entry)
        {
            if (seen.Count == MostEntries)
            {
                throw new ArchiveRefusedException($"it holds more than {MostEntries} entries");
            }

            using var content = new MemoryStream();
            left -= CopyBounded(zip, content, left, bytes.Length);
            seen.Add((entry.Name, content.Length));
            if (!entry.IsDirectory)
            {
                result[entry.Name.Replace(".txt", "", StringComparison.Ordinal)] =
                    Encoding.UTF8.GetString(content.ToArray());
            }
        }

        return seen.Count > 0 || bytes.Length > 0 ? seen : throw new EndOfStreamException("The archive is empty.");
    }

    // The sizes that the headers give may lie, so the bound holds for what is unpacked.
    private static long CopyBounded(Stream from, MemoryStream to, long most, long archiveBytes)
    {
        var buffer = new byte[CopyBuffer];
        for (int read; (read = from.Read(buffer)) > 0;)
        {
            if (to.Length + read > most)
            {
                throw new ArchiveRefusedException($"it unpacks to more than {UnpackedBound(archiveBytes)} bytes");
            }

            to.Write(buffer, 0, read);
        }

        return to.Length;
    }

    // No checksum covers an entry's name, and a cut between entries looks like the end: only the directory shows
    // either.
    private static ArchiveState CompareWithDirectory(byte[] bytes, List<(string Name, long Length)> seen)
    {
        List<(string, long)> listed;
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            listed = [.. archive.Entries.Select(entry => (entry.FullName, entry.Length))];
        }
        catch (InvalidDataException) when (seen.Count > 0)
        {
            return ArchiveState.Cut;
        }

        return listed.SequenceEqual(seen)
            ? ArchiveState.Whole
            : throw new InvalidDataException("The entries differ from the archive's directory.");
    }
}
