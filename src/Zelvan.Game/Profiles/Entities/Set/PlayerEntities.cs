/*
 * Files each entity three ways: in a list, by packed id and by definition. AddEntity and
 * RemoveEntity keep the three in step, and ModifyCache moves an entity when its definition
 * changes. Default entities draw ids from a counter of their own, while the others first use up
 * released ids and then count maxId up. Ids of removed defaults and released ids are remembered,
 * because Serialize saves both lists.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>A player's entities: gives them ids, files them, saves them and ticks their components.</summary>
public partial class PlayerEntities : PlayerStored<PlayerEntities>
{
    public new const string NameShort = "en";
    public new const string NameFull = "Entities";
    public const ushort START_ID = 10;

    public ushort maxIdDef = START_ID;

    private readonly List<EntityBase> entities = [];
    private readonly Dictionary<ushort, EntityBase> id2entity = [];
    private readonly Dictionary<EntityData, List<EntityBase>> existingCached = [];
    private readonly List<ushort> freeIDs = [];
    private readonly List<ushort> removed = [];
    private List<ComponentController> components = [];
    private ushort maxId = START_ID;

    /// <summary>A packed id; released ones are used again, oldest first.</summary>
    public ushort GetNextID(bool _isDefault)
    {
        // With freeIDs at [12, 15] the next id is made from 12 and [15] is left; with an empty
        // list maxId is used and then raised. Defaults never take a released id.
        if (_isDefault || freeIDs is not [var oldest, ..])
        {
            return EntityID.GetValue(_isDefault ? maxIdDef++ : maxId++, _isDefault);
        }

        freeIDs.RemoveAt(0);
        return EntityID.GetValue(oldest, false);
    }

    /// <summary>
    /// One past the highest local id, but at least START_ID: ids 3 and 14 give 15, no entities give
    /// 10. Deserialize needs it when the save holds no "max".
    /// </summary>
    public void RecalculateMaxID() =>
        maxId = entities.Select(entity => (ushort)(entity.IDLocal + 1)).Append(START_ID).Max();

    public void AddEntity(EntityBase _entity)
    {
        // An id of 0 means that none was given yet; an entity that brings its own keeps it.
        if (_entity.ID == 0)
        {
            _entity.ID = GetNextID(_entity.IsDefault);
        }

        entities.Add(_entity);
        id2entity[_entity.ID] = _entity;
        AddToCache(_entity, _entity.EntityData);
    }

    public void RemoveEntity(EntityBase _entity, bool _isClearing = false)
    {
        // ClearEntities empties the collections itself, and a cleared entity must not be noted as
        // removed or its id as free.
        if (_isClearing)
        {
            return;
        }

        if (_entity.IsDefault)
        {
            removed.AddOnce(_entity.ID);
        }
        else
        {
            // AddOnce matters here: an id listed twice would be given to two entities.
            freeIDs.AddOnce(_entity.IDLocal);
        }

        id2entity.Remove(_entity.ID);
        entities.Remove(_entity);
        RemoveFromCache(_entity, _entity.EntityData);
    }

    public void AddToCache(EntityBase _entity, EntityData _data) =>
        (existingCached.GetValueOrDefault(_data) ?? (existingCached[_data] = [])).Add(_entity);

    public void RemoveFromCache(EntityBase _entity, EntityData _data) =>
        existingCached.GetValueOrDefault(_data)?.Remove(_entity);

    public void ModifyCache(EntityBase _entity, EntityData _from, EntityData _to)
    {
        // The event is static and reports entities of other controllers too, which must not enter
        // this cache.
        if (_entity.Controller == this)
        {
            RemoveFromCache(_entity, _from);
            AddToCache(_entity, _to);
        }
    }

    /// <summary>Ticks every controller now, the per-second data included.</summary>
    public void ForceUpdate() => components.ForEach(controller => controller.ForceUpdate());

    /// <summary>
    /// Works on a copy, so that creating a view may add or remove entities without breaking the
    /// loop.
    /// </summary>
    public override void OnActivated() => entities.ToList().ForEach(entity => entity.ViewObjectCreate());

    public override void OnDeactivated() => entities.ToList().ForEach(entity => entity.ViewObjectDestroy());

    protected override void OnCreated()
    {
        components = EntityDatabase.Instance.Components.GetComponents();
        components.ForEach(controller => controller.Init());
    }

    protected override void OnEnabled()
    {
        EntityBase.OnEntityDestroy += RevealOwned;
        EntityBase.OnEntityDataChanged += ModifyCache;
    }

    protected override void OnDisabled()
    {
        EntityBase.OnEntityDestroy -= RevealOwned;
        EntityBase.OnEntityDataChanged -= ModifyCache;
    }

    protected override void Update() => components.ForEach(static controller => controller.Update());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        BeforeDeserialize(null);
    }
}
