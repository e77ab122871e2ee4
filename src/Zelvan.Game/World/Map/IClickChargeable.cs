namespace Zelvan.SDK.World;

/// <summary>Something in the world that answers a completed long press.</summary>
public interface IClickChargeable
{
    SceneObject SceneObject { get; }

    Transform Transform { get; }

    void OnTapCharged();
}
