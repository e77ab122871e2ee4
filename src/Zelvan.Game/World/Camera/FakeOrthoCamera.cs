namespace Zelvan.Game.World;

/// <summary>Marks a camera that has to sort like an orthographic one and do without a depth texture.</summary>
/// <remarks>Every camera of the engine does both, so the mark only has to leave the running scene.</remarks>
public sealed class FakeOrthoCamera : Component
{
    protected override void OnCreated() => Destroy();
}
