/*
 * Checks that ZipFile.Read limits how much it unpacks and leaves no entries behind when it reports
 * damage. Archives are built with ZipFile.Save or ZipBombs.Make and read under the same player
 * password.
 */
namespace Zelvan.Game.Tests;

public sealed class ArchiveBoundTests : IDisposable
{
    private readonly TestApp app = new();

    private static string Password => PlayerProfile.GetPassword(Player.Sole);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_profile_within_the_bounds_reads_whole_and_one_beyond_them_reads_as_damaged()
    {
        Dictionary<string, string> read = [];
        var large = new Dictionary<string, string> { ["big"] = Noise(ZipFile.MostUnpackedBytes - 100) };
        Assert.Equal(ArchiveState.Whole, ZipFile.Read(ZipFile.Save(large, Password), read, Password));
        Assert.Equal(large, read);

        // The two texts now come to 100 characters above the limit, though each alone is below it,
        // so the bound has to count the archive as a whole.
        large["more"] = Noise(200);
        Assert.Equal(ArchiveState.Damaged, ZipFile.Read(ZipFile.Save(large, Password), read, Password));
        // The dictionary was still full from the first read, so a damaged archive must also clear
        // what was there before.
        Assert.Empty(read);
    }

    [Theory]
    [InlineData(ZipBombs.OneEntry)]
    [InlineData(ZipBombs.Cut)]
    [InlineData(ZipBombs.ManyEntries)]
    public void A_bomb_reads_as_damaged_and_leaves_nothing(string bomb)
    {
        Dictionary<string, string> read = new() { ["stale"] = "x" };

        Assert.Equal(ArchiveState.Damaged, ZipFile.Read(ZipBombs.Make(bomb, Password), read, Password));
        Assert.Empty(read);
    }

    /// <summary>
    /// Random letters pack far less well than a repeated one, and each takes one byte, so the
    /// length is also the unpacked size. The fixed seed makes the same text on each run.
    /// </summary>
    private static string Noise(int length) => string.Create(length, new Random(3), (text, noise) =>
    {
        for (var at = 0; at < text.Length; at++)
        {
            text[at] = (char)('a' + noise.Next(26));
        }
    });
}
