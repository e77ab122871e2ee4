namespace Zelvan.Game.Screens;

/// <summary>Keeps its object under the pointer, in the picture's world.</summary>
public class SetMousePosition : Component
{
    protected override void Update() =>
        Transform.Position = SVGCameraController.MainCamera.ScreenToWorld(new(Input.Pointer, 0));
}
