namespace Zelvan.SDK.World;

/// <summary>Shifts a decoration against the world camera's pan, and hides it below a zoom-bound height.</summary>
public sealed class Paralax : Component
{
    /// <summary>The shift per unit of travel along the camera's right (x) and up (y).</summary>
    public Vector2 ParalaxLevel = new(0.1f, 0.05f);

    public Renderer? DisabledMesh;
    public bool DisableChildObjects;

    /// <summary>The height on the camera's up axis from which it shows, at zoom 0 (x) and zoom 1 (y).</summary>
    public Vector2 YBorder;

    private Vector3 startPosition;
    private bool isVisible = true;

    protected override void OnCreated() => startPosition = Transform.Position;

    // The camera is asked every frame, so that it need not wake before its decorations.
    protected override void LateUpdate()
    {
        var (right, up) = (GameCamera.Transform.Right, GameCamera.Transform.Up);
        var away = GameCamera.PointRaycast(startPosition) - GameCamera.PointCamera();
        Transform.Position = startPosition
            + (right * ParalaxLevel.X * Vector3.Dot(right, away))
            + (up * ParalaxLevel.Y * Vector3.Dot(up, away));

        var visible = Vector3.Dot(up, Transform.Position) > float.Lerp(YBorder.X, YBorder.Y, GameCamera.Instance.zoom);
        if (visible != isVisible)
        {
            SetVisible(visible);
        }
    }

    private void SetVisible(bool visible)
    {
        isVisible = visible;
        DisabledMesh?.Enabled = visible;
        foreach (var child in DisableChildObjects ? SceneObject.Children : [])
        {
            child.Active = visible;
        }
    }
}
