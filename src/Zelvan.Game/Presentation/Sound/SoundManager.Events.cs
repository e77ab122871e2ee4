/*
 * Plays sounds in answer to game events: items gained or spent, storage updates, entities selected
 * and the stages of production. Subscribe attaches the first group of handlers, and the production
 * handlers follow once PlayerEntities reports that it has loaded. Most handlers look up an id in
 * one of the lists and play the matches, at the entity's view where there is one. Unsubscribe
 * undoes both stages.
 */
namespace Zelvan.SDK.Presentation;

public partial class SoundManager
{
    /// <summary>The sound of a storage upgrade.</summary>
    public string? congrats;

    public string? purchase;
    public ItemSound[] soundsOnGet = [];
    public ItemSound[] soundsOnSpend = [];
    public EntitySound[] soundsOnSelect = [];
    public EntitySound[] soundsOnStart = [];
    public EntitySound[] soundsOnEnd = [];
    public EntitySound[] soundsOnCollect = [];

    /// <summary>
    /// The instance that was subscribed to, kept so that Unsubscribe detaches from that one even if
    /// PlayerItems.Current has changed since.
    /// </summary>
    private PlayerItems? items;

    public static Sound? SoundCongrats => Sound.GetAudioItem(instance?.congrats);

    public static Sound? SoundPurchase => Sound.GetAudioItem(instance?.purchase);

    public static void PlayEntitySounds(EntitySound[] list, int entityId, Transform place)
    {
        // Pairs that share an id all play, so an entity can have several sounds at once.
        foreach (var pair in list.Where(pair => pair.id == entityId))
        {
            Sound.Play(pair.soundID, place);
        }
    }

    /// <summary>
    /// Needs a matching Unsubscribe before it is called again, or the handlers run twice and double
    /// the sounds.
    /// </summary>
    private void Subscribe()
    {
        items = PlayerItems.Current;
        items?.ItemUpdatedEventEnd += OnItemUpdate;
        PlayerItems.Storage.OnStorageUpdate += OnStorageUpdate;
        EntityWindowBase.OnOpenTarget += OnEntitySelect;
        PlayerEntities.OnLoaded += EntitiesController_OnLoaded;
    }

    /// <summary>
    /// Most of these events are static and hold on to this object, so it would go on playing sounds
    /// if they were not detached.
    /// </summary>
    private void Unsubscribe()
    {
        items?.ItemUpdatedEventEnd -= OnItemUpdate;
        PlayerItems.Storage.OnStorageUpdate -= OnStorageUpdate;
        EntityWindowBase.OnOpenTarget -= OnEntitySelect;
        PlayerEntities.OnLoaded -= EntitiesController_OnLoaded;
        // Removing a handler that was never added does nothing, so this also works when loading
        // had not finished.
        ComponentJobQueueData.OnGlobalProduceBegin -= OnProduceBegin;
        ComponentJobQueueData.OnGlobalProduceEnqueue -= OnProduceEnqueue;
        ComponentJobQueueData.OnGlobalProduceFinish -= OnProduceFinish;
        ComponentJobQueueData.OnGlobalDropClaimed -= OnProduceCollect;
    }

    private static void PlayEntitySounds(EntitySound[] list, ComponentJobQueueData queue)
    {
        // An entity without a view has no place to sound from and stays silent.
        if (queue.Entity.ViewObjectTransform is { } view)
        {
            PlayEntitySounds(list, queue.Entity.EntityData.ID, view);
        }
    }

    private void EntitiesController_OnLoaded(PlayerEntities entities)
    {
        // Detaches itself first, since a second load would add the four handlers below again.
        PlayerEntities.OnLoaded -= EntitiesController_OnLoaded;
        ComponentJobQueueData.OnGlobalProduceBegin += OnProduceBegin;
        ComponentJobQueueData.OnGlobalProduceEnqueue += OnProduceEnqueue;
        ComponentJobQueueData.OnGlobalProduceFinish += OnProduceFinish;
        ComponentJobQueueData.OnGlobalDropClaimed += OnProduceCollect;
    }

    /// <summary>
    /// Enqueuing sounds like a start. A job that is enqueued and later begins with inQueue set is
    /// therefore heard once, not twice.
    /// </summary>
    private void OnProduceEnqueue(ComponentJobQueueData queue, EntityJob job) => OnProduceBegin(queue, job, false);

    private void OnProduceBegin(ComponentJobQueueData queue, EntityJob job, bool inQueue)
    {
        if (!inQueue)
        {
            PlayEntitySounds(soundsOnStart, queue);
        }
    }

    private void OnProduceFinish(ComponentJobQueueData queue, EntityJob job) => PlayEntitySounds(soundsOnEnd, queue);

    private void OnProduceCollect(ComponentJobQueueData queue, EntityDrop drop) =>
        PlayEntitySounds(soundsOnCollect, queue);

    private void OnItemUpdate(int id, double count, SceneObject? source, DisplayType type, bool isFirstTime)
    {
        // Changes before the player has loaded make no sound, and neither does a change of 0,
        // which is neither gain nor loss.
        if (!sfx || !Player.Current.Loaded || count == 0)
        {
            return;
        }

        // The sign picks the list: 5 looks in soundsOnGet, -5 in soundsOnSpend. An item has no
        // place in the world, so the sound plays in front of the listener.
        foreach (var pair in (count > 0 ? soundsOnGet : soundsOnSpend).Where(pair => pair.id == id))
        {
            Sound.Play(pair.soundID);
        }
    }

    /// <summary>
    /// Without a name in congrats the lookup gives null and nothing plays.
    /// </summary>
    private void OnStorageUpdate(PlayerItems.Storage storage, SceneObject? source) => Sound.Play(congrats);

    private void OnEntitySelect(EntityBase? entity)
    {
        // Passes over a null entity as well as one that has no view.
        if (entity?.ViewObjectTransform is { } view)
        {
            PlayEntitySounds(soundsOnSelect, entity.EntityData.ID, view);
        }
    }

    /// <summary>A sound for an item.</summary>
    public record ItemSound(int id, string soundID);

    /// <summary>A sound for an entity definition.</summary>
    public record EntitySound(int id, string soundID);
}
