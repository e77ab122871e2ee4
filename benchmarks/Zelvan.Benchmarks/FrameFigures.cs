/*
 * Times idle frames, taps and camera moves in open pictures and reports them mostly as ratios, to
 * the floor or between two picture sizes. Measure opens the large picture once for the idle, tap
 * and move samples, and the small one before and after it; each picture is left before the next is
 * opened. MoveFrames adds its own floor samples to the list that the caller passes, so the floor's
 * median covers the time of the moves too.
 */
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
        // The idle list gets its full room of 5 × 60 = 300 samples here, so that it does not grow
        // while Idle counts allocated bytes.
        List<double> floor = [], idle = new(Rounds * IdleFrames);
        long bytes = 0;
        for (var round = 0; round < Rounds; round++)
        {
            floor.AddRange(session.FloorFrames(FloorFrames));
            bytes += Idle(session, idle);
        }

        var largeTaps = TapFrames(session);
        var move = MoveFrames(session, floor);
        session.Leave();
        // Small taps are taken again after the large ones, so that a drift in the machine's speed
        // over the run falls on both sides of the ratio.
        smallTaps.AddRange(TapsInSmallPicture(session));
        Report.Detail("floor", floor);
        Report.Detail("idle", idle);
        Report.Detail("tap, 200", smallTaps);
        Report.Detail("tap, 5,000", largeTaps);
        Report.Figure("idle_over_floor", idle.Median() / floor.Median());
        ReportMove(move, floor);
        Report.Figure("tap_5000_over_200", largeTaps.Median() / smallTaps.Median());
        Report.Figure("idle_bytes_per_frame", (double)bytes / idle.Count);
    }

    public static void MeasureMove(Session session)
    {
        session.Open(Pictures.Large);
        List<double> floor = [];
        var move = MoveFrames(session, floor);
        session.Leave();
        Report.Detail("floor", floor);
        ReportMove(move, floor);
    }

    private static List<double> MoveFrames(Session session, List<double> floor)
    {
        List<double> move = [];
        for (var round = 0; round < Rounds; round++)
        {
            floor.AddRange(session.FloorFrames(FloorFrames));
            // The round serves as an angle in radians, so each of the five rounds drags in another
            // direction.
            move.AddRange(session.PanAndZoom(angle: round));
        }

        return move;
    }

    private static void ReportMove(List<double> move, List<double> floor)
    {
        Report.Detail("move", move);
        // The slow end of the moves is set against a typical floor frame: the 95th percentile
        // shows stutter that a median would hide.
        Report.Figure("move_over_floor", move.Percentile(95) / floor.Median());
    }

    private static List<double> TapsInSmallPicture(Session session)
    {
        session.Open(Pictures.Small);
        var frames = TapFrames(session);
        session.Leave();
        return frames;
    }

    /// <summary>
    /// The frames of all eight taps go into one flat list, so a tap whose paint takes longer to
    /// spread weighs more in the median.
    /// </summary>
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
