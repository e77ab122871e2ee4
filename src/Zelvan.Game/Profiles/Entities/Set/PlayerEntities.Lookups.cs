/*
 * Finds entities of this set by id, definition, type, category, name or predicate. Lookups by id
 * and by definition use the id2entity and existingCached indexes, while the others scan the
 * entities list in its order. Methods for a single entity that scan return the first match, or
 * null when there is none.
 */
namespace Zelvan.SDK.Profiles;

// Definitions and categories here are the effective ones, overrides included.
public partial class PlayerEntities
{
    public EntityBase? GetEntityByID(ushort _id) => id2entity.GetValueOrDefault(_id);

    /// <summary>The entity's place among those of its definition by id, counted from 1.</summary>
    public int GetEntityNo(EntityBase _entity) =>
        GetEntities(_entity.EntityData).Count(other => other.ID <= _entity.ID);

    /// <summary>The set's own list, not a copy.</summary>
    public List<EntityBase> GetEntities() => entities;

    /// <summary>
    /// The result is a read-only wrapper over the filed list, so later changes show through it;
    /// copy it before making or destroying entities in a loop. A null or unfiled definition gives
    /// an empty list.
    /// </summary>
    public IReadOnlyList<EntityBase> GetEntities(EntityData? _entity) =>
        _entity != null && existingCached.TryGetValue(_entity, out var filed) ? filed.AsReadOnly() : [];

    /// <summary>
    /// Entities of derived classes match too.
    /// </summary>
    public List<EntityBase> GetEntities(Type _type) => entities.FindAll(_type.IsInstanceOfType);

    public List<EntityBase> GetEntities(Predicate<EntityBase> _match) => entities.FindAll(_match);

    public List<EntityBase> GetEntities(int _category) => GetEntities<EntityBase>(_category);

    public List<T> GetEntities<T>() where T : EntityBase => [.. entities.OfType<T>()];

    public List<T> GetEntities<T>(EntityData? _entity) where T : EntityBase => [.. GetEntities(_entity).OfType<T>()];

    public List<T> GetEntities<T>(Predicate<T> _match) where T : EntityBase => GetEntities<T>().FindAll(_match);

    public List<T> GetEntities<T>(int _category) where T : EntityBase => GetEntities(InCategory<T>(_category));

    /// <summary>
    /// Compares the effective definition's name where there is one, so entities of the same
    /// definition are not told apart.
    /// </summary>
    public EntityBase? GetEntity(string _name) => entities.Find(entity => entity.name == _name);

    public EntityBase? GetEntity(EntityData? _data) => GetEntities(_data).Get(0);

    public EntityBase? GetEntity(Predicate<EntityBase> _match) => entities.Find(_match);

    public EntityBase? GetEntity(int _category) => GetEntity<EntityBase>(_category);

    public T? GetEntity<T>() where T : EntityBase => entities.OfType<T>().FirstOrDefault();

    public T? GetEntity<T>(Predicate<T> _match) where T : EntityBase =>
        entities.OfType<T>().FirstOrDefault(_match.Invoke);

    public T? GetEntity<T>(int _category) where T : EntityBase => GetEntity(InCategory<T>(_category));

    private static Predicate<T> InCategory<T>(int category) where T : EntityBase =>
        entity => entity.EntityData.Category == category;
}
