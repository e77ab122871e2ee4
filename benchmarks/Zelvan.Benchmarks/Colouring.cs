namespace Zelvan.Benchmarks;

/// <summary>What a player does with the mouse in a picture; each gives the times of its frames.</summary>
internal static class Colouring
{
    private const int FramesPerGesture = 40;

    private static Vector2 Middle => Screen.Size / 2;

    public static IEnumerable<MeshItem> Fragments => SVGGameController.Colors.SelectMany(group => group.items);

    public static void Open(this Session session, int fragments)
    {
        session.Enter(fragments);
        session.WaitForCurtain();
        session.Frames(60);
    }

    /// <summary>Zooms right in, drags about, and zooms out again.</summary>
    public static List<double> PanAndZoom(this Session session, float angle)
    {
        var way = 300 * new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.7f);
        return [.. session.Zoom(1), .. session.Drag(way), .. session.Drag(-way), .. session.Zoom(-1)];
    }

    /// <summary>Clicks a fragment of the selected colour, and runs until its paint has spread.</summary>
    public static List<double> Tap(this Session session)
    {
        var fragment = Fragments.Where(item => item.CanSelect && item.Color == SVGSettings.CurrentColor)
            .MinBy(item => Vector2.Distance(PointOf(item), Middle))!;
        Mouse.Button(PointOf(fragment), down: true);
        Mouse.Button(PointOf(fragment), down: false);
        return session.FramesUntil(() => fragment.Painted == MeshItem.PaintType.Painted);
    }

    private static Vector2 PointOf(MeshItem fragment) =>
        SVGCameraController.MainCamera.WorldToScreen(fragment.Transform.ToWorld(fragment.Node.textPlace)).AsVector2();

    private static List<double> Zoom(this Session session, int direction)
    {
        Mouse.Move(Middle);
        return session.Gesture(frame =>
        {
            if (frame % 3 == 0)
            {
                Mouse.Wheel(direction);
            }
        });
    }

    private static List<double> Drag(this Session session, Vector2 way)
    {
        Mouse.Button(Middle - way, down: true);
        var frames = session.Gesture(frame =>
            Mouse.Move(Vector2.Lerp(Middle - way, Middle + way, (float)frame / FramesPerGesture)));
        Mouse.Button(Middle + way, down: false);
        return frames;
    }

    private static List<double> Gesture(this Session session, Action<int> input)
    {
        var before = (SVGCameraController.Size, SVGCameraController.MainCamera.Transform.Position);
        List<double> frames = [];
        for (var frame = 1; frame <= FramesPerGesture; frame++)
        {
            input(frame);
            frames.Add(session.Frame());
        }

        return before != (SVGCameraController.Size, SVGCameraController.MainCamera.Transform.Position)
            ? frames
            : throw new InvalidOperationException("The camera did not follow the mouse.");
    }
}
