/*
 * Packs a dictionary of texts into a password-protected zip in memory and unpacks it again. Read
 * goes through the bytes twice: ReadEntries decrypts the entries in stream order, then
 * CompareWithDirectory checks their names and lengths against the archive's directory. The outcome
 * is whole, cut or damaged, and the result dictionary keeps entries only in the first two cases.
 */
using System.IO.Compression;
using System.Text;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

namespace Zelvan.SDK;

/// <summary>Texts by key as a zip archive with one entry per key and the traditional password cipher.</summary>
public class ZipFile : Dictionary<string, string>
{
    private const int CompressionLevel = 3;
    private const int CopyBuffer = 4096;

    public static byte[] Save(Dictionary<string, string> _data, string? _password)
    {
        using var buffer = new MemoryStream();
        // This block must close before the buffer is copied, since disposing the zip stream writes
        // the directory at the end. Without a name transform, keys are not rewritten as file
        // paths.
        using (var zip = new ZipOutputStream(buffer) { UseZip64 = UseZip64.Off, NameTransform = null })
        {
            zip.SetLevel(CompressionLevel);
            zip.Password = _password;
            foreach (var (key, value) in _data)
            {
                zip.PutNextEntry(new ZipEntry(key) { IsUnicodeText = true });
                // A null value is stored as an empty entry and comes back as empty text, not null.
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

    public static ArchiveState Read(byte[]? bytes, Dictionary<string, string> result, string? password)
    {
        result.Clear();
        if (bytes == null)
        {
            return ArchiveState.Damaged;
        }

        try
        {
            return CompareWithDirectory(bytes, ReadEntries(bytes, result, password));
        }
        catch (SharpZipBaseException error) when (error.Message == "Unexpected EOF")
        {
            // Entries finished before the break stay in the result. The broken one is absent,
            // because a text is added only after its entry has been copied in full.
            return ArchiveState.Cut;
        }
        catch (Exception error)
        {
            Log.Error("Error reading zip file:\n" + error);
            result.Clear();
            return ArchiveState.Damaged;
        }
    }

    public bool Load(byte[]? _pData, string? _password) => Load(_pData, this, _password);

    private static List<(string Name, long Length)> ReadEntries(
        byte[] bytes, Dictionary<string, string> result, string? password)
    {
        List<(string, long)> seen = [];
        using var zip = new ZipInputStream(new MemoryStream(bytes)) { Password = password };
        while (zip.GetNextEntry() is { } entry)
        {
            using var content = new MemoryStream();
            zip.CopyTo(content, CopyBuffer);
            seen.Add((entry.Name, content.Length));
            if (!entry.IsDirectory)
            {
                // Removes ".txt" wherever it occurs, so entries "a.txt" and "a" share the key "a"
                // and the later one wins.
                result[entry.Name.Replace(".txt", "", StringComparison.Ordinal)] =
                    Encoding.UTF8.GetString(content.ToArray());
            }
        }

        return seen.Count > 0 || bytes.Length > 0 ? seen : throw new EndOfStreamException("The archive is empty.");
    }

    // No checksum covers an entry's name, and a cut between entries looks like the end: only the directory shows
    // either.
    private static ArchiveState CompareWithDirectory(byte[] bytes, List<(string Name, long Length)> seen)
    {
        List<(string, long)> listed;
        try
        {
            // Names and lengths can be listed without the password, as only the contents are
            // encrypted.
            using var archive = new ZipArchive(new MemoryStream(bytes));
            // Length is the uncompressed size, the same measure that ReadEntries records.
            listed = [.. archive.Entries.Select(entry => (entry.FullName, entry.Length))];
        }
        catch (InvalidDataException) when (seen.Count > 0)
        {
            // Entries were read but the directory is unusable, so the end is missing. With no
            // entries the filter lets the exception through, and Read reports damage.
            return ArchiveState.Cut;
        }

        // Order counts too. A mismatch throws to Read, which clears the result: an entry read as
        // "lvl" but listed as "lv1" makes the archive damaged.
        return listed.SequenceEqual(seen)
            ? ArchiveState.Whole
            : throw new InvalidDataException("The entries differ from the archive's directory.");
    }
}
