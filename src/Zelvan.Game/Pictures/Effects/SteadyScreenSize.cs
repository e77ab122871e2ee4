namespace Zelvan.Game.Pictures;

/// <summary>Scales its object with the picture camera, so that it looks equally large at every zoom.</summary>
public class SteadyScreenSize : Component
{
    /// <summary>How many local units the shorter side of the screen spans.</summary>
    public float unitsAcross = 720;

    protected override void LateUpdate()
    {
        var camera = SVGCameraController.MainCamera;
        Transform.LocalScale = new Vector3(2 * camera.Size * Math.Min(camera.Aspect, 1) / unitsAcross);
    }
}
