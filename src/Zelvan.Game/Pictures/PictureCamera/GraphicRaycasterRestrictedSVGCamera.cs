/*
 * Relays raycasts to static events: OnRaycast receives the list of hits, and has the camera's
 * BlockUI as a handler while the interface is restricted, and OnEmptyRaycast receives only the
 * pointer.
 */
namespace Zelvan.Game.Pictures;

/// <summary>The raycaster of canvases that obey the picture camera's restrictions.</summary>
public class GraphicRaycasterRestrictedSVGCamera : RestrictedRaycaster
{
    public static event Action<List<RaycastResult>, PointerEvent>? OnRaycast;

    public static event Action<PointerEvent>? OnEmptyRaycast;

    protected override SceneObject Blocker => SVGCameraController.MainCamera.SceneObject;

    protected override void RaiseEmpty(PointerEvent pointer) => OnEmptyRaycast.Execute(pointer);

    protected override void Filter(List<RaycastResult> hits, PointerEvent pointer) => OnRaycast.Execute(hits, pointer);
}
