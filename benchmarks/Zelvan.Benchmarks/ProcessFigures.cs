using System.Diagnostics;
using System.Globalization;
using Zelvan.Scenes;

namespace Zelvan.Benchmarks;

/// <summary>
/// Start time and peak memory of the colouring game and of the grown village, each taken from a process of its own
/// and set against an empty window's.
/// </summary>
internal static class ProcessFigures
{
    public const string EmptyWindow = "--empty-window";
    public const string LargePicture = "--large-picture";
    public const string GrowingVillage = "--grow-village";
    public const string GrownVillage = "--grown-village";
    public const string VillageFrames = "--village-frames";
    public const string Group = "--group";

    private const string Self = "Zelvan.Benchmarks";
    private const int Rounds = 7;
    private const int EmptyFrames = 60;

    /// <param name="game">Whether to measure the colouring game.</param>
    /// <param name="village">Whether to measure the grown village, from a profile that it grows first.</param>
    public static void Measure(bool game, bool village)
    {
        using var grown = village ? GrowVillage() : null;
        List<double> emptyStarts = [], emptyPeaks = [], starts = [], villageStarts = [];
        for (var round = 0; round < Rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            using var empty = Launch(Self, EmptyWindow);
            empty.StandardOutput.ReadLine();
            emptyStarts.Add(clock.Elapsed.TotalMilliseconds);
            emptyPeaks.Add(PeakOf(empty));
            if (game)
            {
                starts.Add(StartOfTheGame(copyOf: null));
            }

            if (grown is not null)
            {
                villageStarts.Add(StartOfTheGame(copyOf: grown.Folder));
            }
        }

        Report.Detail("start, empty window", emptyStarts);
        Report.Detail("memory, empty window", emptyPeaks, "MB");
        if (game)
        {
            using var large = Launch(Self, LargePicture);
            var peak = PeakOf(large);
            Report.Detail("start, game", starts);
            Report.Detail("memory, game", [peak], "MB");
            Report.Figure("start_over_empty", starts.Median() / emptyStarts.Median());
            Report.Figure("memory_over_empty", peak / emptyPeaks.Median());
        }

        if (grown is not null)
        {
            using var copy = grown.Copy();
            using var roaming = Launch(Self, GrownVillage, copy.Folder);
            var peak = PeakOf(roaming);
            Report.Detail("start, village", villageStarts);
            Report.Detail("memory, village", [peak], "MB");
            Report.Figure("world_start_over_empty", villageStarts.Median() / emptyStarts.Median());
            Report.Figure("world_memory_over_empty", peak / emptyPeaks.Median());
        }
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
            window.Surface.DrawnOver();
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

    /// <summary>Grows the village in a data folder of the program's, and ends.</summary>
    public static int GrowVillageIn(string dataFolder) =>
        Session.Run(Village.Grow, WorldScene.Name, VillageFolder(dataFolder));

    /// <summary>Plays the grown village of a data folder, pans and zooms over it, and prints the peak memory.</summary>
    public static int RoamVillageIn(string dataFolder) => Session.Run(
        session =>
        {
            Village.Crowd(session);
            WorldFigures.Settle(session);
            session.PanAndZoomVillage(angle: 0);
            session.PanAndZoomVillage(angle: 2);
            PrintPeak();
        },
        WorldScene.Name,
        VillageFolder(dataFolder));

    // The program keeps the village's profile in a folder of its own.
    private static string VillageFolder(string dataFolder) => Path.Join(dataFolder, "world");

    private static DataFolder GrowVillage()
    {
        var grown = new DataFolder();
        using var growing = Process.Start(new ProcessStartInfo(
            "dotnet", [Path.Join(AppContext.BaseDirectory, $"{Self}.dll"), GrowingVillage, grown.Folder]))!;
        growing.WaitForExit();
        return growing.ExitCode == 0 ? grown : throw new InvalidOperationException("The village did not grow.");
    }

    // The program itself, as a player starts it, on a new profile or a copy of one; its log tells when the first
    // frame is up. A new profile is a first start; the grown village's copy is a later one, whose folder holds the
    // runtime's record of the growing run's start.
    private static double StartOfTheGame(string? copyOf)
    {
        using var data = copyOf is null ? new DataFolder() : new DataFolder(copyOf);
        var isVillage = copyOf is not null;
        var log = Path.Join(isVillage ? VillageFolder(data.Folder) : data.Folder, "game.log");
        var clock = Stopwatch.StartNew();
        using var game = isVillage
            ? Launch("Zelvan.Desktop", "--data", data.Folder, "--scene", "world")
            : Launch("Zelvan.Desktop", "--data", data.Folder);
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

    /// <summary>Runs figures of this program in a process of their own, which prints them; its exit code.</summary>
    /// <param name="cache">Where the driver keeps the programs it compiles, in place of where the run keeps them.</param>
    public static int Alone(string figures, string? group = null, ShaderCache? cache = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, $"{Self}.dll"), figures]);
        if (group is not null)
        {
            start.ArgumentList.Add(group);
        }

        if (cache is not null)
        {
            start.Environment[ShaderCache.Variable] = cache.Folder;
        }

        using var alone = Process.Start(start)!;
        alone.WaitForExit();
        return alone.ExitCode;
    }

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
