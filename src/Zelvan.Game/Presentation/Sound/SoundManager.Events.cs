namespace Zelvan.SDK;

public partial class SoundManager
{
    /// <summary>The sound of a storage upgrade.</summary>
    public string? congrats;

    public string? purchase;
    public ItemSound[] soundsOnGet = [];
    public ItemSound[] soundsOnSpend = [];
    public EntitySound[] soundsOnSelect = [];

    private PlayerItems? items;

    public static Sound? SoundCongrats => Sound.GetAudioItem(instance?.congrats);

    public static Sound? SoundPurchase => Sound.GetAudioItem(instance?.purchase);

    public static void PlayEntitySounds(EntitySound[] list, int entityId, Transform place)
    {
        foreach (var pair in list.Where(pair => pair.id == entityId))
        {
            Sound.Play(pair.soundID, place);
        }
    }

    private void Subscribe()
    {
        items = PlayerItems.Current;
        items?.ItemUpdatedEventEnd += OnItemUpdate;
        PlayerItems.Storage.OnStorageUpdate += OnStorageUpdate;
        EntityWindowBase.OnOpenTarget += OnEntitySelect;
    }

    private void Unsubscribe()
    {
        items?.ItemUpdatedEventEnd -= OnItemUpdate;
        PlayerItems.Storage.OnStorageUpdate -= OnStorageUpdate;
        EntityWindowBase.OnOpenTarget -= OnEntitySelect;
    }

    private void OnItemUpdate(int id, double count, SceneObject? source, DisplayType type, bool isFirstTime)
    {
        if (!sfx || !Player.Current.Loaded || count == 0)
        {
            return;
        }

        foreach (var pair in (count > 0 ? soundsOnGet : soundsOnSpend).Where(pair => pair.id == id))
        {
            Sound.Play(pair.soundID);
        }
    }

    private void OnStorageUpdate(PlayerItems.Storage storage, SceneObject? source) => Sound.Play(congrats);

    private void OnEntitySelect(EntityBase? entity)
    {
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
