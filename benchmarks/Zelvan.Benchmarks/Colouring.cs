namespace Zelvan.Benchmarks;

/// <summary>What a player does with the mouse in a picture; each gives the times of its frames.</summary>
internal static class Colouring
{
    private static Vector2 Middle => Screen.Size / 2;

    public static IEnumerable<MeshItem> Fragments => SVGGameController.Colors.SelectMany(group => group.items);

    public static void Open(this Session session, int fragments)
    {
        session.Enter(fragments);
        session.WaitForCurtain();
        session.Frames(60);
    }

    /// <summary>Zooms right in, drags about, and zooms out again.</summary>
    public static List<double> PanAndZoom(this Session session, float angle) => session.PanAndZoom(
        angle, () => (SVGCameraController.Size, SVGCameraController.MainCamera.Transform.Position));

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
}
