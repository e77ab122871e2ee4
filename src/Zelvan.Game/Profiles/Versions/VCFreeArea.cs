namespace Zelvan.SDK.Profiles;

/// <summary>After an update, clears a box of the map: what stands in it is destroyed or goes to storage.</summary>
public class VCFreeArea : VCReactor
{
    public BoxCollider? Collider;
    public ushort[] EntitiesToIgnore = [];
    [Category(typeof(EntityDatabase))]
    public int[] CategoriesToDestroy = [];

    /// <summary>Whether a ground point lies in the box, edges included; height does not count.</summary>
    public bool IsInside(Vector3 _position)
    {
        if (Collider is null)
        {
            return false;
        }

        var box = new Bounds(Transform.Position + Collider.Center, Collider.Size);
        return _position.X >= box.Min.X && _position.X <= box.Max.X
            && _position.Z >= box.Min.Z && _position.Z <= box.Max.Z;
    }

    /// <summary>Aims at the running version and takes the first box below, or a new trigger box.</summary>
    public void Reset()
    {
        TargetVersion = GameVersion.Current;
        Collider = GetInChildren<BoxCollider>(includeInactive: true)
            ?? SceneObject.Add(new BoxCollider { IsTrigger = true });
    }

    protected override void OnVersionChanged(Player _player)
    {
        var entities = _player.Entities();
        foreach (var entity in entities.GetEntities().ToList())
        {
            if (EntitiesToIgnore.Contains(entity.ID) || !IsInside(entity.ViewObjectPosition))
            {
                continue;
            }

            if (CategoriesToDestroy.Contains(entity.EntityData.Category))
            {
                entity.Destroy(false, true);
            }
            else
            {
                entities.AddEntityInStorage(entity, true);
            }
        }
    }
}
