/*
 * Checks that archives which unpack to far more than a save are refused both in the saved slots
 * and in the transfer file, and that oversized or endless files are refused too. A test plants the
 * file or slot, restarts with QuitAndReturn, and then checks the logged refusal and that the
 * player still has level 3. Slots have to be planted in the set-up callback, while the transfer
 * file may be written before the restart.
 */
using System.Diagnostics;

namespace Zelvan.Scenes.Tests;

/// <summary>An archive that would unpack to gigabytes is refused, wherever the game finds it.</summary>
public class ArchiveBombTests
{
    public static TheoryData<string> Bombs => [ZipBombs.OneEntry, ZipBombs.Cut, ZipBombs.ManyEntries];

    /// <summary>
    /// The bombs are locked with the game's own password, so that they are refused for their size
    /// and not for a wrong password.
    /// </summary>
    private static string Password => PlayerProfile.GetPassword(Player.Sole);

    private static string TransferFile => ProfileTransfer.PathFor(CurrentBundle.identifier);

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_bomb_in_the_newest_slot_is_refused_and_the_slot_before_it_loads(string bomb)
    {
        // Empty at the first start, so the callback leaves that one alone. The lambda shares this
        // variable and plants the bomb at the restart, after the last save of the old run.
        var planted = "";
        using var game = TestGame.InMenuAfter(3, _ =>
        {
            if (planted.Length > 0)
            {
                Preferences.SetString(PlayerProfileLocal.SlotKey(0), planted);
                Preferences.Flush();
            }
        });
        game.ExpectError("Failed to load Profile #0");

        planted = Convert.ToBase64String(ZipBombs.Make(bomb, Password));
        game.QuitAndReturn();

        // Level 3 can only come from the slot before, as the newest one holds the bomb.
        Assert.Equal(3, Player.Current.level);
    }

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_bomb_as_the_transfer_file_is_refused_when_previewed(string bomb)
    {
        using var game = TestGame.InMenuAfter(3);
        File.WriteAllText(TransferFile, Convert.ToBase64String(ZipBombs.Make(bomb, Password)));

        game.QuitAndReturn();
        game.Await(() => game.Shows("Preview"), frameTime: 0.05f);
        game.Wait(1);
        game.Click("Preview");
        game.Wait(4);

        Assert.True(game.Shows("The save from the other version could not be loaded."));
        Assert.Equal(3, Player.Current.level);
    }

    /// <summary>
    /// The first size is one byte over the limit, and the second is 300 * 1,048,576 = 314,572,800
    /// bytes.
    /// </summary>
    [Theory]
    [InlineData(ProfileTransfer.MostFileBytes + 1)]
    [InlineData(300L << 20)]
    public void A_transfer_file_larger_than_any_save_is_not_read(long size)
    {
        using var game = TestGame.InMenuAfter(3);
        using (var file = File.Create(TransferFile))
        {
            // Gives the file its length without writing any content.
            file.SetLength(size);
        }

        game.QuitAndReturn();
        game.Wait(3);

        Assert.Contains(game.Logged, entry => entry.Text.Contains("more than a save can be", StringComparison.Ordinal));
        Assert.False(game.Shows("Preview"));
        // The refused file must stay where the player put it.
        Assert.True(File.Exists(TransferFile));
    }

    /// <summary>
    /// A transfer file that says it is empty and never ends, or that waits for a writer who never comes, is refused at
    /// once. Should the game wait for the pipe after all, a writer comes after a while, so that the test ends.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "more than a save can be")]
    [InlineData(null, "is a pipe")]
    public void A_transfer_file_that_is_no_file_is_refused_at_once(string? linkTo, string refusal)
    {
        using var game = TestGame.InMenuAfter(3);
        if (linkTo is null)
        {
            Run("mkfifo", TransferFile);
        }
        else
        {
            File.CreateSymbolicLink(TransferFile, linkTo);
        }

        using var ended = new CancellationTokenSource();
        // Runs only if the delay ends without being cancelled. The script checks that the path is
        // still a pipe, then opens and closes it for writing, and timeout stops it after two
        // seconds.
        _ = Task.Delay(TimeSpan.FromSeconds(10), ended.Token).ContinueWith(
            _ => Run("timeout", "2", "sh", "-c", "[ -p \"$0\" ] && : > \"$0\"", TransferFile),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        try
        {
            var clock = Stopwatch.StartNew();
            game.QuitAndReturn();
            game.Await(() => game.Logged.Any(entry => entry.Text.Contains(refusal, StringComparison.Ordinal)));

            // Five seconds is well below the ten after which the writer comes, so a refusal that
            // needed its help would fail here.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"refused after {clock.Elapsed}");
            Assert.False(game.Shows("Preview"));
            Assert.Equal(3, Player.Current.level);
        }
        finally
        {
            ended.Cancel();
            // Removes the pipe or the link, not what the link points to, before the game is
            // disposed on leaving the method.
            File.Delete(TransferFile);
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
    }
}
