/*
 * Keeps stored definitions in a plain list where one may occur several times, once for each copy
 * held; Serialize saves their ids, and Deserialize looks them up in the database again, leaving
 * out those it does not find.
 */
namespace Zelvan.SDK.Profiles;

// The definitions that the player owns but has not placed.
public partial class PlayerEntities
{
    private readonly List<EntityData> entitiesInStorage = [];

    /// <summary>Takes the entity out of the world; refused unless forced.</summary>
    public bool AddEntityInStorage(EntityBase entity, bool _forced = false)
    {
        if (_forced)
        {
            entity.Destroy();
        }

        return AddEntityInStorage(entity.EntityData, _forced);
    }

    /// <summary>Refused unless forced.</summary>
    public bool AddEntityInStorage(EntityData _entityData, bool _forced = false)
    {
        if (_forced)
        {
            entitiesInStorage.Add(_entityData);
        }

        return _forced;
    }

    public void RemoveEntityFromStorage(EntityBase entity) => RemoveEntityFromStorage(entity.EntityData);

    /// <summary>
    /// Takes out only the first equal entry, so further copies stay; nothing happens when there is
    /// none.
    /// </summary>
    public void RemoveEntityFromStorage(EntityData entity) => entitiesInStorage.Remove(entity);

    /// <summary>
    /// Hands out the live list, so a caller's change alters the storage; the filtering overloads
    /// return new lists.
    /// </summary>
    public List<EntityData> GetEntitiesInStorage() => entitiesInStorage;

    public List<EntityData> GetEntitiesInStorage(Predicate<EntityData> _match) => entitiesInStorage.FindAll(_match);

    public List<EntityData> GetEntitiesInStorage(int id) => GetEntitiesInStorage(stored => stored.ID == id);

    public int StorageCount() => entitiesInStorage.Count;
}
