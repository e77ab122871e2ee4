namespace Zelvan.SDK.World;

/// <summary>What plays over an area while its timer runs.</summary>
public class ZoneProgressAnimation : Component
{
    public Area? Area { get; private set; }

    public virtual void Init(Area _area)
    {
        Area = _area;
        Transform.Position = _area.Center;
        Transform.LocalScale = new(_area.Size.X, 1, _area.Size.Z);
    }

    public virtual void DestroyAnimated() => SceneObject.Destroy();
}
