namespace Zelvan.SDK.Presentation;

/// <summary>Faces the main camera in every frame.</summary>
public class BillboardRealtime : Component
{
    public bool NullifyZ = true;

    protected override void Update() =>
        Billboard.ApplyBillboardRotation(Transform, Camera.Main, false, false, NullifyZ);
}
