namespace Zelvan.Engine;

/// <summary>Rewrites the mesh of the graphic beside it each time that is rebuilt.</summary>
public abstract class MeshModifier : Component
{
    protected Graphic? Graphic => Get<Graphic>();

    /// <summary>Called only while the modifier is active and the mesh has vertices.</summary>
    public abstract void ModifyMesh(UIMesh mesh);

    protected override void OnEnabled() => Graphic?.SetVerticesDirty();

    protected override void OnDisabled() => Graphic?.SetVerticesDirty();
}
