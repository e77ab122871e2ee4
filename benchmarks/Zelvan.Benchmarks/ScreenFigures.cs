namespace Zelvan.Benchmarks;

/// <summary>
/// The frames of the start, the menu and some windows; they have no targets and show where a stall is.
/// </summary>
internal static class ScreenFigures
{
    private const int Frames = 60;

    public static void Measure(Session session)
    {
        Report.Detail("preloader", session.StartFrames);
        Report.Detail("menu", session.Frames(2 * Frames));
        Visit<UIPacks>(session);
        Visit<UICollections>(session);
        Visit<UIMap>(session);
        Visit<UIBank>(session);
        Visit<UISlotMachine>(session);
        Visit<UIPhone>(session);
    }

    private static void Visit<T>(Session session)
        where T : WindowBase
    {
        GUIManager.Instance.OpenWindow<T>();
        Report.Detail($"{typeof(T).Name} opening", session.Frames(Frames / 2));
        Report.Detail($"{typeof(T).Name} open", session.Frames(Frames));
        GUIManager.Instance.CloseAllWindows(true);
        session.Frames(Frames);
    }
}
