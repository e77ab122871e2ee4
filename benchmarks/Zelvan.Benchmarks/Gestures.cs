namespace Zelvan.Benchmarks;

/// <summary>Camera gestures with the mouse, each giving the times of its frames.</summary>
internal static class Gestures
{
    private const int FramesPerGesture = 40;

    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>Zooms right in about the middle, drags about, and zooms out again.</summary>
    /// <param name="camera">What the camera's place and scale are, to tell that it followed.</param>
    public static List<double> PanAndZoom(this Session session, float angle, Func<object> camera)
    {
        var way = 300 * new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.7f);
        return
        [
            .. session.Zoom(1, camera), .. session.Drag(way, camera), .. session.Drag(-way, camera),
            .. session.Zoom(-1, camera),
        ];
    }

    private static List<double> Zoom(this Session session, int direction, Func<object> camera)
    {
        Mouse.Move(Middle);
        return session.Gesture(camera, frame =>
        {
            if (frame % 3 == 0)
            {
                Mouse.Wheel(direction);
            }
        });
    }

    private static List<double> Drag(this Session session, Vector2 way, Func<object> camera)
    {
        Mouse.Button(Middle - way, down: true);
        var frames = session.Gesture(camera, frame =>
            Mouse.Move(Vector2.Lerp(Middle - way, Middle + way, (float)frame / FramesPerGesture)));
        Mouse.Button(Middle + way, down: false);
        return frames;
    }

    private static List<double> Gesture(this Session session, Func<object> camera, Action<int> input)
    {
        var before = camera();
        List<double> frames = [];
        for (var frame = 1; frame <= FramesPerGesture; frame++)
        {
            input(frame);
            frames.Add(session.Frame());
        }

        return !Equals(before, camera())
            ? frames
            : throw new InvalidOperationException("The camera did not follow the mouse.");
    }
}
