/*
 * Forwards raycast results and empty raycasts to static events, which lets GameCamera hook in
 * BlockUI once for these canvases while the interface is restricted.
 */
namespace Zelvan.SDK.World;

/// <summary>The raycaster of canvases that obey the world camera's restrictions.</summary>
public class GraphicRaycasterRestricted : RestrictedRaycaster
{
    public static event Action<List<RaycastResult>, PointerEvent>? OnRaycast;

    public static event Action<PointerEvent>? OnEmptyRaycast;

    /// <summary>
    /// Null as long as no camera has been created.
    /// </summary>
    protected override SceneObject? Blocker => GameCamera.Instance?.SceneObject;

    protected override void RaiseEmpty(PointerEvent pointer) => OnEmptyRaycast.Execute(pointer);

    protected override void Filter(List<RaycastResult> results, PointerEvent pointer) =>
        OnRaycast.Execute(results, pointer);
}
