namespace Zelvan.SDK.Presentation;

/// <summary>Turns nearness to the main camera, as it looks now, into a sorting order.</summary>
internal sealed class DepthOrder
{
    private const float OrdersPerUnit = 1000;

    private readonly Vector3 towardsCamera = -(Camera.Main?.Forward ?? Vector3.UnitZ) * OrdersPerUnit;

    public int Of(Vector3 offset) => Maths.RoundToInt(Vector3.Dot(towardsCamera, offset));
}
