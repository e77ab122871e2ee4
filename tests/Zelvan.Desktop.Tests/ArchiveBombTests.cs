/*
 * Measures how much memory the real program takes to start on a data folder with an oversized or
 * malformed save or transfer file, against a start on a plain one. Each test fills two folders,
 * normal and bombed, from the files of an in-process test game, and closes that game before
 * PeakOfStart runs the program on each. The limit is twice the normal peak measured in the same
 * test, so it needs no fixed figure.
 */
using Xunit.Abstractions;
using Zelvan.SDK.Core;
using Zelvan.SDK.Online;

namespace Zelvan.Desktop.Tests;

public sealed class ArchiveBombTests(ITestOutputHelper output) : IDisposable
{
    private readonly string normal = Directory.CreateTempSubdirectory("zelvan-").FullName;
    private readonly string bombed = Directory.CreateTempSubdirectory("zelvan-").FullName;

    public void Dispose()
    {
        Directory.Delete(normal, recursive: true);
        Directory.Delete(bombed, recursive: true);
    }

    [Fact]
    public void A_bomb_in_the_profile_costs_the_program_less_than_twice_the_memory_of_a_normal_start()
    {
        using (var game = TestGame.InMenuAfter(3))
        {
            // Saving and flushing come before the copy, which takes the files from the disk.
            Player.Current.Save(true);
            Preferences.Flush();
            CopyFiles(game.DataFolder, normal);
            var bomb = ZipBombs.Make(ZipBombs.Cut, PlayerProfile.GetPassword(Player.Sole));
            // The bomb goes into slot 0 only after the plain folder has been copied.
            Preferences.SetString(PlayerProfileLocal.SlotKey(0), Convert.ToBase64String(bomb));
            Preferences.Flush();
            CopyFiles(game.DataFolder, bombed);
        }

        var (usual, refused) = (PeakOfStart(normal), PeakOfStart(bombed));

        output.WriteLine($"Peak of a normal start {usual >> 20} MB, with a bomb in the profile {refused >> 20} MB");
        Assert.InRange(refused, 0, 2 * usual);
    }

    /// <summary>
    /// A transfer file of a bomb, previewed with the mouse, one of 2 MB whose directory is there or cut off, and one of
    /// 300 MB, which is never read.
    /// </summary>
    [Theory]
    [InlineData(ZipBombs.OneEntry)]
    [InlineData(ZipBombs.Large)]
    [InlineData(ZipBombs.LargeCut)]
    [InlineData(null)]
    public void A_transfer_file_that_cannot_be_a_save_costs_the_program_less_than_twice_the_memory_of_a_normal_start(
        string? bomb)
    {
        Spot? preview = null;
        long size;
        using (var game = TestGame.InMenuAfter(3))
        {
            Player.Current.Save(true);
            Preferences.Flush();
            CopyFiles(game.DataFolder, normal);
            CopyFiles(game.DataFolder, bombed);
            var transfer = ProfileTransfer.PathFor(CurrentBundle.identifier);
            // The same relative place in the copied folder; CopyFiles takes no subfolders, so the
            // directory is made here.
            var planted = Path.Join(bombed, Path.GetRelativePath(game.DataFolder, transfer));
            Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
            if (bomb is null)
            {
                // Only the length is set, with no data written; the file closes at the end of this
                // block, before its size is read.
                using var file = File.Create(planted);
                file.SetLength(300L << 20);
            }
            else
            {
                File.WriteAllText(planted, Convert.ToBase64String(ZipBombs.Make(bomb, PlayerProfile.GetPassword(Player.Sole))));
                // The running game gets the file as well, so that its menu offers the preview
                // whose place and colour are noted for the click.
                File.Copy(planted, transfer);
                game.QuitAndReturn();
                game.Await(() => game.Shows("Preview"), frameTime: 0.05f);
                preview = Find(game, game.Texts.First(text => text.Value == "Preview"));
            }

            size = new FileInfo(planted).Length;
        }

        var usual = PeakOfStart(normal);
        var refused = PeakOfStart(bombed, preview, bomb is null ? "more than a save can be" : "is refused");

        output.WriteLine(
            $"Peak of a normal start {usual >> 20} MB, with the transfer file of {size >> 10} KB {refused >> 20} MB");
        Assert.InRange(refused, 0, 2 * usual);
    }

    /// <summary>
    /// Starts the program on a data folder, clicks the spot once its colour shows there, waits for
    /// the refusal in the log and returns the peak in bytes. Without a click or a refusal it skips
    /// that step.
    /// </summary>
    private static long PeakOfStart(string data, Spot? click = null, string? refusal = null)
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, data);
        program.WaitUntil(() => program.Log.Contains("params fetching complete"));
        if (click is { } spot)
        {
            program.WaitUntil(() => Vector4.Distance(display.PixelAt(spot.Point).ToVector(), spot.Color.ToVector()) < 0.05f);
            display.Click(spot.Point);
        }

        if (refusal is not null)
        {
            program.WaitUntil(() => program.Log.Contains(refusal));
        }

        // Leaves time for memory that is claimed late; the peak is read while the program still
        // runs, and only then is it told to stop.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var peak = program.PeakBytes;
        program.Signal("INT");
        Assert.Equal(0, program.WaitForExit().Code);
        return peak;
    }

    // Left of the middle of the button that the caption is on, where the button has its plain colour.
    private static Spot Find(TestGame game, SceneNode caption)
    {
        var button = caption.GetInParents<IPointerClickHandler>() as SceneNode ?? caption;
        game.Wait(0.6f);
        var point = game.ScreenPoint(button) - new Vector2(0.4f * button.Rect.Width, 0);
        return new(point, game.Draw().ColorAt(point));
    }

    private static void CopyFiles(string from, string to) => Array.ForEach(
        Directory.GetFiles(from), file => File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true));

    private readonly record struct Spot(Vector2 Point, Color Color);
}
