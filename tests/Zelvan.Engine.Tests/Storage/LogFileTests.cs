/*
 * Checks that log files are kept inside the data folder when symbolic links appear under their
 * names. One test runs the whole LogFile and expects links to be found ahead of a roll; the other
 * gives LogLinks to a Serilog logger as its hooks and lets it meet a link at the open. Both use a
 * tiny size limit to force rolls, then compare the outside file, the remaining entries and the
 * last line written.
 */
using System.Globalization;
using Serilog;
using Serilog.Formatting.Display;

namespace Zelvan.Engine.Tests;

/// <summary>A link planted under the name of a log file, at any time, is removed and never written through.</summary>
public sealed class LogFileTests : IDisposable
{
    private const string Untouched = "what the player keeps elsewhere";
    private const int BytesPerFile = 200;
    private readonly TestApp app = new();
    /// <summary>
    /// Lies in a temporary folder of its own, so Dispose can delete that folder whole, along with
    /// anything written there.
    /// </summary>
    private readonly string outside = Path.Join(Directory.CreateTempSubdirectory("zelvan-").FullName, "outside.txt");

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    /// <summary>
    /// Enumerates anew at each use and lists links as entries too, so a link that was left behind
    /// shows up in the checks on LinkTarget.
    /// </summary>
    private IEnumerable<FileInfo> LogFiles =>
        new DirectoryInfo(app.DataFolder).EnumerateFileSystemInfos("game*.log").Select(entry => new FileInfo(entry.FullName));

    // The numbered names sort as they were made, and after the first file's.
    private static string Latest(IEnumerable<FileInfo> files) =>
        files.Select(log => log.FullName).Order(StringComparer.Ordinal).Last();

    [Theory]
    [InlineData(true, "game_001.log")]
    [InlineData(false, "game_001.log")]
    [InlineData(true, "game_007.log")]
    public void A_link_planted_mid_session_at_a_name_the_log_rolls_to_is_replaced(bool outsideExists, string name)
    {
        // Without the outside file the link dangles, and writing through it would create the file;
        // the check after the log closes expects none.
        if (outsideExists)
        {
            File.WriteAllText(outside, Untouched);
        }

        using (new LogFile(app.DataFolder, BytesPerFile))
        {
            // Opens the first file before the link exists, so the link is planted in mid-session.
            Log.Message("before the link");
            File.CreateSymbolicLink(Path.Join(app.DataFolder, name), outside);
            Enumerable.Range(0, 8).ToList().ForEach(number => Log.Message($"line {number}"));

            // Eight short lines are too few to fill the files before game_007.log, so that link
            // must be found before its turn comes.
            Assert.Contains(
                LogFiles.SelectMany(log => File.ReadLines(log.FullName)),
                line => line.EndsWith($" WRN The log's {name} was a link; a file takes its place", StringComparison.Ordinal));
            Enumerable.Range(8, 50).ToList().ForEach(number => Log.Message($"line {number}"));
        }

        Assert.Equal(outsideExists ? Untouched : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
        var files = LogFiles.OrderBy(log => log.Name).ToList();
        // The 58 lines fill more files than this, so older ones are removed as the log goes on.
        Assert.Equal(3, files.Count);
        Assert.All(files, log => Assert.Null(log.LinkTarget));
        // The margin of 64 allows for a line that begins below the limit and ends above it.
        Assert.All(files, log => Assert.InRange(log.Length, 1, BytesPerFile + 64));
        Assert.EndsWith("INF line 57", File.ReadLines(Latest(files)).Last());
    }

    [Fact]
    public void A_file_opened_through_a_link_is_refused_unwritten_and_the_writer_moves_to_the_next_name()
    {
        File.WriteAllText(outside, Untouched);
        var path = Path.Join(app.DataFolder, "game.log");
        var links = new LogLinks(path, BytesPerFile);
        // Leaving the block disposes the logger, which closes its file before the checks read it.
        using (var logger = new LoggerConfiguration().WriteTo.File(
                   new MessageTemplateTextFormatter("{Message:l}{NewLine}", CultureInfo.InvariantCulture),
                   path,
                   fileSizeLimitBytes: BytesPerFile,
                   rollOnFileSizeLimit: true,
                   hooks: links).CreateLogger())
        {
            logger.Information("first");

            // Planted between the sweep before a roll and the open, the link is seen only once it has been opened.
            File.CreateSymbolicLink(Path.Join(app.DataFolder, "game_001.log"), outside);
            // These lines come to a little over 300 bytes, enough to pass the limit of 200 once.
            // The roll meets the link at game_001.log, and the rest goes to the following name.
            Enumerable.Range(0, 40).ToList().ForEach(number => logger.Information("line {Number}", number));
        }

        Assert.Equal(Untouched, File.ReadAllText(outside));
        Assert.Equal(["game_001.log"], links.Removed);
        Assert.All(LogFiles, log => Assert.Null(log.LinkTarget));
        // The last line has arrived, so refusing the linked file did not stop the logger.
        Assert.Equal("line 39", File.ReadLines(Latest(LogFiles)).Last());
    }
}
