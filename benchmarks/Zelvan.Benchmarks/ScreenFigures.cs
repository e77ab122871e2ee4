namespace Zelvan.Benchmarks;

/// <summary>
/// The frames of the start, the menu and some windows, and the worst of those in which a window or a picture opens.
/// </summary>
internal static class ScreenFigures
{
    private const int Frames = 60;
    private const int FloorFrames = 30;

    public static void Measure(Session session)
    {
        Report.Detail("preloader", session.StartFrames);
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
        Report.Figure("open_worst_over_floor", opening.Max() / floor.Median());
    }

    /// <summary>Opens a window for the first time, and gives its opening frames.</summary>
    private static List<double> Visit<T>(Session session, List<double> floor)
        where T : WindowBase
    {
        floor.AddRange(session.FloorFrames(FloorFrames));
        GUIManager.Instance.OpenWindow<T>();
        var opening = session.Frames(Frames / 2);
        Report.Detail($"{typeof(T).Name} opening", opening);
        Report.Detail($"{typeof(T).Name} open", session.Frames(Frames));
        GUIManager.Instance.CloseAllWindows(true);
        session.Frames(Frames);
        return opening;
    }

    /// <summary>The frames from a large picture's first one until the curtain has gone and it settles.</summary>
    private static List<double> OpenPicture(Session session, List<double> floor)
    {
        floor.AddRange(session.FloorFrames(FloorFrames));
        session.Enter(Pictures.Large);
        List<double> frames = [.. session.WaitForCurtain(), .. session.Frames(Frames / 2)];
        Report.Detail("picture opening", frames);
        session.Leave();
        return frames;
    }
}
