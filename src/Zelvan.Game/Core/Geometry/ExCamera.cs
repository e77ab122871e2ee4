namespace Zelvan.SDK.Core;

/// <summary>Where the pointer is, measured from the bottom left of the whole screen.</summary>
public static class ExCamera
{
    public static Vector3 MousePixels(this Camera? _camera) => new(Input.Pointer, 0);

    public static Vector2 MouseViewport(this Camera? _camera) =>
        Input.Pointer / Screen.Size;

    public static Ray MouseRay(this Camera _camera) => _camera.ViewportToRay(_camera.MouseViewport());
}
