using System.Collections.Concurrent;
using ICSharpCode.SharpZipLib.Zip;

namespace Zelvan.TestKit;

/// <summary>Archives that unpack to far more than they weigh, sealed with a profile's password.</summary>
public static class ZipBombs
{
    public const string OneEntry = "256 MB in one entry";
    public const string Cut = "256 MB cut before its directory";
    public const string ManyEntries = "20,000 entries";

    /// <summary>A bomb whose text as a transfer file weighs 2 MB.</summary>
    public const string Large = "1,470 MB in one entry";

    public const string LargeCut = "1,470 MB cut before its directory";

    private static readonly ConcurrentDictionary<(string, string), byte[]> Made = [];

    /// <summary>A bomb of this kind; each is made once, as packing 256 MB takes a while.</summary>
    public static byte[] Make(string kind, string password) => Made.GetOrAdd((kind, password), MakeNew);

    private static byte[] MakeNew((string Kind, string Password) key)
    {
        var (kind, password) = key;
        if (kind is Cut or LargeCut)
        {
            return Make(kind == Cut ? OneEntry : Large, password)[..^200];
        }

        using var buffer = new MemoryStream();
        using (var zip = new ZipOutputStream(buffer) { UseZip64 = UseZip64.Off, IsStreamOwner = false })
        {
            zip.SetLevel(9);
            zip.Password = password;
            var entries = kind == ManyEntries ? 20_000 : 1;
            var megabytes = kind == Large ? 1470 : 256;
            var zeros = new byte[1 << 20];
            for (var entry = 0; entry < entries; entry++)
            {
                zip.PutNextEntry(new ZipEntry($"e{entry}"));
                for (var written = 0; entries == 1 && written < megabytes; written++)
                {
                    zip.Write(zeros);
                }

                zip.CloseEntry();
            }
        }

        return buffer.ToArray();
    }
}
