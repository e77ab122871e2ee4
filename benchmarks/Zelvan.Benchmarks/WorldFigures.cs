namespace Zelvan.Benchmarks;

/// <summary>
/// What a frame of the grown village costs, at rest and while the camera pans and zooms over it. The floor is taken
/// in between, so that a busy machine slows both.
/// </summary>
internal static class WorldFigures
{
    private const int Rounds = 5;
    private const int IdleFrames = 60;
    private const int FloorFrames = 30;

    public static void Measure(Session session)
    {
        Village.Grow(session);
        Village.Crowd(session);
        Settle(session);
        List<double> floor = [], idle = [], move = [];
        for (var round = 0; round < Rounds; round++)
        {
            floor.AddRange(session.FloorFrames(FloorFrames));
            idle.AddRange(session.Frames(IdleFrames));
        }

        for (var round = 0; round < Rounds; round++)
        {
            floor.AddRange(session.FloorFrames(FloorFrames));
            move.AddRange(session.PanAndZoomVillage(angle: round));
        }

        Report.Detail("floor", floor);
        Report.Detail($"village at rest, {Village.Standing} objects, {Village.Walking} walking", idle);
        Report.Detail("village, moving", move);
        Report.Figure("world_idle_over_floor", idle.Median() / floor.Median());
        Report.Figure("world_move_over_floor", move.Percentile(95) / floor.Median());
    }

    /// <summary>Runs until the camera has finished its opening zoom, and a second more.</summary>
    public static void Settle(Session session)
    {
        session.FramesUntil(() => !GameCamera.Instance.show
            && MathF.Abs(GameCamera.Instance.zoom - GameCamera.Instance.DefaultZoom) < 1e-3f);
        session.Frames(60);
    }

    /// <summary>Zooms in, drags about, and zooms out again, over the village.</summary>
    public static List<double> PanAndZoomVillage(this Session session, float angle) =>
        session.PanAndZoom(angle, () => (GameCamera.Instance.zoom, GameCamera.Instance.scrollOffset));
}
