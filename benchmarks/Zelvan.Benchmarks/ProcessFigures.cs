using System.Diagnostics;
using System.Globalization;

namespace Zelvan.Benchmarks;

/// <summary>
/// Start time and peak memory, each taken from a process of its own and set against an empty window's.
/// </summary>
internal static class ProcessFigures
{
    public const string EmptyWindow = "--empty-window";
    public const string LargePicture = "--large-picture";

    private const string Self = "Zelvan.Benchmarks";
    private const int Rounds = 7;
    private const int EmptyFrames = 60;

    public static void Measure()
    {
        List<double> emptyStarts = [], emptyPeaks = [], starts = [];
        for (var round = 0; round < Rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            using var empty = Launch(Self, EmptyWindow);
            empty.StandardOutput.ReadLine();
            emptyStarts.Add(clock.Elapsed.TotalMilliseconds);
            emptyPeaks.Add(PeakOf(empty));
            starts.Add(StartOfTheGame());
        }

        using var game = Launch(Self, LargePicture);
        var peak = PeakOf(game);
        Report.Detail("start, empty window", emptyStarts);
        Report.Detail("start, game", starts);
        Report.Detail("memory, empty window", emptyPeaks, "MB");
        Report.Detail("memory, game", [peak], "MB");
        Report.Figure("start_over_empty", starts.Median() / emptyStarts.Median());
        Report.Figure("memory_over_empty", peak / emptyPeaks.Median());
    }

    public static int ShowEmptyWindow()
    {
        using var window = GameWindow.TryOpen(DesktopGame.Title, Session.Width, Session.Height)
            ?? throw new InvalidOperationException("There is no display.");
        for (var frame = 0; frame < EmptyFrames; frame++)
        {
            window.PumpEvents();
            window.Surface.Surface.Canvas.Clear();
            window.Surface.Surface.Flush();
            window.Present();
            if (frame == 0)
            {
                Console.WriteLine(DesktopGame.FirstFrameMessage);
            }
        }

        PrintPeak();
        return 0;
    }

    public static void PlayLargePicture(Session session)
    {
        session.Open(Pictures.Large);
        session.Tap();
        session.PanAndZoom(angle: 0);
        session.PanAndZoom(angle: 2);
        PrintPeak();
    }

    // The program itself, as a player starts it; its log tells when the preloader is up.
    private static double StartOfTheGame()
    {
        var data = Directory.CreateTempSubdirectory("zelvan-bench-");
        var (log, clock) = (Path.Join(data.FullName, "game.log"), Stopwatch.StartNew());
        using var game = Launch("Zelvan.Desktop", "--data", data.FullName);
        while (!File.Exists(log) || !Read(log).Contains(DesktopGame.FirstFrameMessage))
        {
            if (game.WaitForExit(1))
            {
                throw new InvalidOperationException("The game ended before its first frame.");
            }
        }

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return milliseconds;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static Process Launch(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
        })!;

    private static void PrintPeak() => Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);

    private static double PeakOf(Process child)
    {
        var bytes = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? double.Parse(bytes, CultureInfo.InvariantCulture) / (1 << 20)
            : throw new InvalidOperationException("A measured process failed.");
    }
}
