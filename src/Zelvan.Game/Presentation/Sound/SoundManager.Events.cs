namespace Zelvan.SDK;

public partial class SoundManager
{
    /// <summary>The sound of a storage upgrade.</summary>
    public string? congrats;

    public string? purchase;
    public ItemSound[] soundsOnGet = [];
    public ItemSound[] soundsOnSpend = [];
    public EntitySound[] soundsOnSelect = [];

    public static Sound? SoundCongrats => Sound.GetAudioItem(instance?.congrats);

    public static Sound? SoundPurchase => Sound.GetAudioItem(instance?.purchase);

    public static void PlayEntitySounds(EntitySound[] list, int entityId, Transform place)
    {
        foreach (var pair in list.Where(pair => pair.id == entityId))
        {
            Sound.Play(pair.soundID, place);
        }
    }

    /// <summary>A sound for an item.</summary>
    public record ItemSound(int id, string soundID);

    /// <summary>A sound for an entity definition.</summary>
    public record EntitySound(int id, string soundID);
}
