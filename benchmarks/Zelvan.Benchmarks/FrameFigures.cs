namespace Zelvan.Benchmarks;

/// <summary>
/// What a frame costs in a picture. The floor is taken in between, so that a busy machine slows both.
/// </summary>
internal static class FrameFigures
{
    private const int Rounds = 5;
    private const int IdleFrames = 60;
    private const int FloorFrames = 30;
    private const int Taps = 8;

    public static void Measure(Session session)
    {
        var smallTaps = TapsInSmallPicture(session);
        session.Open(Pictures.Large);
        List<double> floor = [], idle = new(Rounds * IdleFrames), move = [];
        long bytes = 0;
        for (var round = 0; round < Rounds; round++)
        {
            floor.AddRange(session.FloorFrames(FloorFrames));
            bytes += Idle(session, idle);
        }

        var largeTaps = TapFrames(session);
        for (var round = 0; round < Rounds; round++)
        {
            floor.AddRange(session.FloorFrames(FloorFrames));
            move.AddRange(session.PanAndZoom(angle: round));
        }

        session.Leave();
        smallTaps.AddRange(TapsInSmallPicture(session));
        Report.Detail("floor", floor);
        Report.Detail("idle", idle);
        Report.Detail("move", move);
        Report.Detail("tap, 200", smallTaps);
        Report.Detail("tap, 5,000", largeTaps);
        Report.Figure("idle_over_floor", idle.Median() / floor.Median());
        Report.Figure("move_over_floor", move.Percentile(95) / floor.Median());
        Report.Figure("tap_5000_over_200", largeTaps.Median() / smallTaps.Median());
        Report.Figure("idle_bytes_per_frame", (double)bytes / idle.Count);
    }

    private static List<double> TapsInSmallPicture(Session session)
    {
        session.Open(Pictures.Small);
        var frames = TapFrames(session);
        session.Leave();
        return frames;
    }

    private static List<double> TapFrames(Session session) =>
        [.. Enumerable.Range(0, Taps).SelectMany(_ => session.Tap())];

    /// <summary>Adds to a list that has the room, and gives the bytes that all threads allocated meanwhile.</summary>
    private static long Idle(Session session, List<double> frames)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            frames.Add(session.Frame());
        }

        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }
}
