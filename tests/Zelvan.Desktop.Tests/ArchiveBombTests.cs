using Xunit.Abstractions;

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
            Player.Current.Save(true);
            Preferences.Flush();
            CopyFiles(game.DataFolder, normal);
            var bomb = ZipBombs.Make(ZipBombs.Cut, PlayerProfile.GetPassword(Player.Sole));
            Preferences.SetString(PlayerProfileLocal.SlotKey(0), Convert.ToBase64String(bomb));
            Preferences.Flush();
            CopyFiles(game.DataFolder, bombed);
        }

        var (usual, refused) = (PeakOfStart(normal), PeakOfStart(bombed));

        output.WriteLine($"Peak of a normal start {usual >> 20} MB, with a bomb in the profile {refused >> 20} MB");
        Assert.InRange(refused, 0, 2 * usual);
    }

    private static long PeakOfStart(string data)
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, data);
        program.WaitUntil(() => program.Log.Contains("params fetching complete"));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var peak = program.PeakBytes;
        program.Signal("INT");
        Assert.Equal(0, program.WaitForExit().Code);
        return peak;
    }

    private static void CopyFiles(string from, string to) => Array.ForEach(
        Directory.GetFiles(from), file => File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true));
}
