/*
 * Checks that preferences and the game's log outlast restarts, damaged files and failed writes.
 * xUnit builds the class anew for each test, so each one has its own TestApp, disposed at its end.
 * The damage tests call Store to put versions of one key on disk, spoil the file at Current, and
 * read back either through Preferences after app.Restart or through a new PreferenceFile, which
 * sees just what the folder holds.
 */
using System.Diagnostics;

namespace Zelvan.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp app = new();

    private string Current => Path.Combine(app.DataFolder, "preferences.json");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Values_outlive_the_run()
    {
        Preferences.SetString("text", "ёж \"quoted\"\n🙂");
        Preferences.SetInt("number", -7);
        // No Flush comes before this, so the restart itself has to bring the pending values to
        // disk.
        app.Restart();

        Assert.Equal("ёж \"quoted\"\n🙂", Preferences.GetString("text"));
        Assert.Equal(-7, Preferences.GetInt("number"));
        // An entry of another kind counts as missing here, so the caller's default of 3 comes
        // back.
        Assert.Equal(3, Preferences.GetInt("text", 3));
        Assert.False(Preferences.Has("absent"));
    }

    [Fact]
    public void One_entry_is_deleted_and_the_others_stay()
    {
        Preferences.SetString("kept", "a");
        Preferences.SetString("dropped", "b");
        // Both entries reach the disk first, so the deletion has to take one out of a stored file.
        Preferences.Flush();

        Preferences.DeleteKey("dropped");
        Preferences.DeleteKey("absent");
        Preferences.Flush();
        app.Restart();

        Assert.Equal((true, false), (Preferences.Has("kept"), Preferences.Has("dropped")));
    }

    [Fact]
    public void A_file_cut_or_changed_at_any_byte_gives_its_own_values_or_the_previous_ones()
    {
        Store("older");
        Store("newer");
        var whole = File.ReadAllBytes(Current);

        // A cut at this index keeps bytes 0 to at - 1, so at least the last byte is missing and
        // the previous version has to answer.
        for (var at = 0; at < whole.Length; at++)
        {
            File.WriteAllBytes(Current, whole[..at]);
            Assert.Equal("older", new PreferenceFile(app.DataFolder).Read()["key"]);

            // Flipping one bit keeps the length and can leave readable JSON: 'n' (110) becomes 'j'
            // (106), and "newer" would come back as "jewer". The pattern below refuses such a
            // mixture.
            File.WriteAllBytes(Current, [.. whole[..at], (byte)(whole[at] ^ 4), .. whole[(at + 1)..]]);
            Assert.Matches("^(older|newer)$", new PreferenceFile(app.DataFolder).Read()["key"]);
        }
    }

    [Fact]
    public void Damaged_files_are_set_aside_and_never_replace_the_good_one()
    {
        Store("good");
        Store("lost");
        foreach (var damage in new[] { "first", "second" })
        {
            app.Restart();
            // Written after the restart and before the first read, so that read meets the damage.
            // The second round still expects "good", which holds only if storing "after first" did
            // not push the damaged file into the previous one's place.
            File.WriteAllText(Current, damage);
            Assert.Equal("good", Preferences.GetString("key"));
            Store("after " + damage);
        }

        Assert.Equal(
            ["first", "second"],
            Directory.GetFiles(app.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void When_both_files_are_damaged_their_whole_entries_are_kept()
    {
        Preferences.SetString("slot", "whole");
        Store("newer");
        // The cut falls after "ne", so the entry for "slot" is whole and the one for "key" is not.
        // The previous file, also broken, has an older "slot" that must not win.
        var cut = File.ReadAllBytes(Current)[..(File.ReadAllText(Current).IndexOf("newer", StringComparison.Ordinal) + 2)];
        File.WriteAllBytes(Current, cut);
        File.WriteAllText(Path.Combine(app.DataFolder, "preferences.previous.json"), "{\"entries\":{\"slot\":\"old\"");
        app.Restart();

        Assert.Equal(("whole", false), (Preferences.GetString("slot"), Preferences.Has("key")));
        Store("again");
        Assert.Equal(2, Directory.GetFiles(app.DataFolder, "*.damaged-*").Length);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_file_is_set_aside_like_a_damaged_file()
    {
        Directory.CreateDirectory(Current);
        app.Restart();

        Store("new");

        Assert.Equal("new", new PreferenceFile(app.DataFolder).Read()["key"]);
        Assert.True(Directory.Exists(Current + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        Store("old");

        // While the obstacle stands the write fails; the expected error is announced beforehand
        // because Store flushes at once.
        var obstacle = new PreferencesBlocked(app.DataFolder);
        app.ExpectError("Could not write the preferences");

        Store("new");
        Assert.Equal("old", new PreferenceFile(app.DataFolder).Read()["key"]);

        obstacle.Dispose();
        // Nothing is set again here, so this flush must still hold the value that failed to be
        // written.
        Preferences.Flush();
        Assert.Equal("new", new PreferenceFile(app.DataFolder).Read()["key"]);
    }

    [Fact]
    public void A_data_folder_has_one_holder_at_a_time()
    {
        using (var first = InstanceLock.TryAcquire(app.DataFolder))
        {
            Assert.NotNull(first);
            // A second holder gets null at once instead of waiting; leaving the using block frees
            // the folder for the next.
            Assert.Null(InstanceLock.TryAcquire(app.DataFolder));
        }

        using var next = InstanceLock.TryAcquire(app.DataFolder);
        Assert.NotNull(next);
    }

    [Fact]
    public void The_log_rolls_over_and_keeps_the_latest_lines()
    {
        using (new LogFile(app.DataFolder, bytesPerFile: 200))
        {
            // The tripled braces print as "line {0}" to "line {49}", so a logger that took the
            // text for a format string would fail. Fifty such lines exceed 600 bytes, more than
            // three files of 200 hold, so the oldest must go.
            Enumerable.Range(0, 50).ToList().ForEach(number => Log.Warning($"line {{{number}}}"));
        }

        var files = Directory.GetFiles(app.DataFolder, "game*.log").Order().ToList();
        Assert.Equal(3, files.Count);
        Assert.EndsWith("WRN line {49}", File.ReadLines(files[^1]).Last());
    }

    [Fact]
    public void The_log_holds_the_game_s_lines_alone()
    {
        using (new LogFile(app.DataFolder))
        {
            Log.Message("first");
            Log.Warning("second");
        }

        var lines = File.ReadAllLines(Path.Combine(app.DataFolder, "game.log"));
        // Collection demands exactly two lines, so a header or a closing line would fail the test.
        Assert.Collection(
            lines, line => Assert.EndsWith(" INF first", line), line => Assert.EndsWith(" WRN second", line));
    }

    [Fact]
    public void A_log_on_a_full_disk_loses_its_lines_and_nothing_else()
    {
        // The full disk's own device under the log's name, since a link there would be replaced by a file.
        using (var made = Process.Start("mknod", [Path.Combine(app.DataFolder, "game.log"), "c", "1", "7"]))
        {
            made.WaitForExit();
            // Making a device node needs privileges. Without this check a refusal would leave an
            // ordinary log file, and the test would pass without a full disk.
            Assert.Equal(0, made.ExitCode);
        }

        var log = new LogFile(app.DataFolder);
        Log.Warning("lost");

        // Dispose is called here rather than by a using, since lines held back until closing would
        // fail at this point.
        Assert.Null(Record.Exception(log.Dispose));
    }

    private static void Store(string value)
    {
        Preferences.SetString("key", value);
        Preferences.Flush();
    }
}
