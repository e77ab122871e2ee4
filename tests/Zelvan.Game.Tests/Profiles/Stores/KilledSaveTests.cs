/*
 * Starts a save-loop process on a temporary folder, kills it after a random number of saves and a
 * random delay, then starts it again there to see what it loads. The last level confirmed in one
 * round sets what the next may find, so rounds within a lane run in order. The lanes run side by
 * side on folders of their own, and a lane's number seeds its random choices.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zelvan.Game.Tests;

public class KilledSaveTests
{
    private const int Kills = 200;
    private const int Lanes = 4;

    [Fact]
    public Task A_process_killed_while_saving_loads_its_last_profile_or_the_one_it_was_writing() => Task.WhenAll(
        Enumerable.Range(0, Lanes).Select(lane => Task.Factory.StartNew(
            () => KillRepeatedly(new Random(lane)), default, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

    private static void KillRepeatedly(Random random)
    {
        var folder = Directory.CreateTempSubdirectory("zelvan-");
        try
        {
            var (found, confirmed) = RunAndKill(folder.FullName, afterSaves: 1, TimeSpan.Zero);
            Assert.Equal("new 1", found);
            for (var kill = 0; kill < Kills / Lanes; kill++)
            {
                // Built before the next statement overwrites confirmed. After a confirmed 7, the
                // kill may fall before or after save 8 takes hold, so "whole 7" and "whole 8" both
                // pass.
                string[] allowed = [$"whole {confirmed}", $"whole {confirmed + 1}"];
                (found, confirmed) =
                    RunAndKill(folder.FullName, random.Next(3), TimeSpan.FromMicroseconds(random.Next(8000)));
                Assert.Contains(found, allowed);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Gives what the process said of its load, and the last level that it knew to be stored.</summary>
    private static (string Found, int Confirmed) RunAndKill(string folder, int afterSaves, TimeSpan delay)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zelvan.SaveLoop.dll");
        using var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [program, folder]) { RedirectStandardOutput = true })!;
        // Blocks until the load line and afterSaves further lines have arrived; an early exit
        // gives "ended", which fails the pattern below.
        var lines =
            Enumerable.Range(0, afterSaves + 1).Select(_ => process.StandardOutput.ReadLine() ?? "ended").ToList();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
        {
            Thread.Yield();
        }

        process.Kill();
        // Collects saves reported before the kill. The piece after the last newline is empty or a
        // line cut short, so it is dropped.
        lines.AddRange(process.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        process.WaitForExit();
        Assert.All(lines, line => Assert.Matches(@"^(new|whole|saved) \d+\r?$", line));
        return (lines[0], int.Parse(lines[^1].Split(' ')[1], CultureInfo.InvariantCulture));
    }
}
