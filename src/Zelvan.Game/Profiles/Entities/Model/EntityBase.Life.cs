namespace Zelvan.SDK.Profiles;

public partial class EntityBase
{
    public static event Action<EntityBase>? OnEntityCreate;

    /// <summary>This and the next event say whether the entity goes because its whole set is cleared.</summary>
    public static event Action<EntityBase, bool>? OnEntityDestroy;

    public event Action<bool>? OnThisEntityDestroy;

    /// <summary>Makes an entity of a definition in a set, by default the shown player's.</summary>
    public static EntityBase? Create(
        EntityData? _data, Vector3 _position, ushort? _id = null, PlayerEntities? _controller = null)
    {
        if (_data == null)
        {
            return null;
        }

        var set = _controller ?? PlayerEntities.Active;
        var entity = _data.SerializedBahaviour.Copy();
        entity.EntityDataActual = _data;
        entity.ID = _id ?? 0;
        entity.ViewObjectPosition = Vector3.TransformNormal(_position, set.Transform.WorldToLocal);
        entity.componentData =
            _data.dataList.ConvertAll(data => data.InstantiateForEntities ? data.Owner.MakeData(data, entity) : data);
        entity.Controller = set;
        set.AddEntity(entity);
        entity.EditorDeserialize(PlayerEntities.GetSerializedJSON(entity.ID));
        entity.Init();
        set.RegisterStart(entity);
        OnEntityCreate.Execute(entity);
        return entity;
    }

    /// <summary>Overwrites the public fields that a JSON or YAML map names.</summary>
    public void EditorDeserialize(string? _json)
    {
        if (!string.IsNullOrEmpty(_json))
        {
            DataNode.Parse(_json, ToString()).Fill(this);
        }
    }

    public virtual void Destroy(bool _isClearing = false, bool _removeViewObject = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        Controller.RemoveEntity(this, _isClearing);
        OnThisEntityDestroy.Execute(_isClearing);
        OnEntityDestroy.Execute(this, _isClearing);
        if (_removeViewObject)
        {
            ViewObjectDestroy();
        }
        else if (ViewObject is { } kept)
        {
            componentData.ForEach(data => data.OnViewDisable());
            kept.Entity = null;
        }

        // Data that is shared with the definition goes on serving its other entities.
        componentData.FindAll(data => data.Entity == this).ForEach(data => data.Destroy());
        DestroyNow();
    }
}
