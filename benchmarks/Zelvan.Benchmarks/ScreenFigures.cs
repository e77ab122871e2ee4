namespace Zelvan.Benchmarks;

/// <summary>
/// The frames of the start, the menu and some windows, and the worst of those in which a window or a picture opens.
/// </summary>
internal static class ScreenFigures
{
    private const int Frames = 60;
    private const int FloorFrames = 30;

    /// <summary>The group that measures the same on the cache of compiled programs that an earlier run left.</summary>
    public const string Warm = "screens-warm";

    public static void Measure(Session session) => Measure(session, "open_worst_over_floor");

    public static void MeasureWarm(Session session) => Measure(session, "open_worst_warm_over_floor");

    /// <summary>Measures a later start, which finds the programs made before and leaves the driver to its cache.</summary>
    public static int RunWarm()
    {
        var folder = Directory.CreateTempSubdirectory("zelvan-bench-");
        try
        {
            ProgramWarmUp.RememberIn(folder.FullName, DriverOfAWindow());
            return Session.Run(MeasureWarm, Zelvan.Scenes.StartScene.Name, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The driver that a window of this display draws with, which the record of the programs made names.
    private static string DriverOfAWindow()
    {
        using var window = GameWindow.TryOpen(DesktopGame.Title, Session.Width, Session.Height)
            ?? throw new InvalidOperationException("There is no display.");
        return (window.Surface as OpenGLSurface)?.Driver ?? "";
    }

    private static void Measure(Session session, string figure)
    {
        Report.Detail("preloader", session.StartFrames);
        Report.Count("programs compiled by the start", ShaderCache.InThisProcess());
        var (warming, frames) = DrawPrograms.Spent;
        Report.Count($"frames of the start, {session.StartFrames.Sum():0} ms; of them making draw programs", frames);
        Report.Count("milliseconds making draw programs", (int)warming.TotalMilliseconds);
        Report.Detail("menu", session.Frames(2 * Frames));
        List<double> floor = [], opening = [];
        opening.AddRange(Visit<UIPacks>(session, floor));
        opening.AddRange(Visit<UICollections>(session, floor));
        opening.AddRange(Visit<UIMap>(session, floor));
        opening.AddRange(Visit<UIBank>(session, floor));
        opening.AddRange(Visit<UISlotMachine>(session, floor));
        opening.AddRange(Visit<UIPhone>(session, floor));
        opening.AddRange(OpenPicture(session, floor));
        Report.Detail("floor", floor);
        Report.Figure(figure, opening.Max() / floor.Median());
    }

    /// <summary>Opens a window for the first time, and gives its opening frames.</summary>
    private static List<double> Visit<T>(Session session, List<double> floor)
        where T : WindowBase
    {
        floor.AddRange(session.FloorFrames(FloorFrames));
        var compiled = ShaderCache.InThisProcess();
        GUIManager.Instance.OpenWindow<T>();
        var opening = session.Frames(Frames / 2);
        Report.Detail($"{typeof(T).Name} opening", opening);
        Report.Count("programs compiled by its opening", ShaderCache.InThisProcess() - compiled);
        Report.Detail($"{typeof(T).Name} open", session.Frames(Frames));
        GUIManager.Instance.CloseAllWindows(true);
        session.Frames(Frames);
        return opening;
    }

    /// <summary>The frames from a large picture's first one until the curtain has gone and it settles.</summary>
    private static List<double> OpenPicture(Session session, List<double> floor)
    {
        floor.AddRange(session.FloorFrames(FloorFrames));
        var compiled = ShaderCache.InThisProcess();
        session.Enter(Pictures.Large);
        List<double> frames = [.. session.WaitForCurtain(), .. session.Frames(Frames / 2)];
        Report.Detail("picture opening", frames);
        Report.Count("programs compiled by its opening", ShaderCache.InThisProcess() - compiled);
        session.Leave();
        return frames;
    }
}
