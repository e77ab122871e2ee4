namespace Zelvan.SDK.World;

/// <summary>Keeps a waypoint graph in the scene and builds it when created.</summary>
public class UnitPathHolder : Component
{
    public UnitPath Path = new();

    protected override void OnCreated() => Path.Init();
}
