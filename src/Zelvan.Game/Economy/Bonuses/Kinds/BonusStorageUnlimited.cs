/*
 * Sets the storage's Unlimited flag from IsActive at each change and again when a player has
 * loaded, so repeated calls settle on the same value and the flag stays while the bonus is still
 * active.
 */
namespace Zelvan.SDK.Economy;

/// <summary>While active, lifts a storage's capacity.</summary>
public class BonusStorageUnlimited : Bonus
{
    public string StorageTag = "";

    private PlayerItems.Storage? storage;

    public PlayerItems.Storage Storage => storage ??= PlayerItems.Current.GetStorage(StorageTag);

    public override void Activate(int num)
    {
        base.Activate(num);
        Apply();
    }

    public override void DeActivate(int num)
    {
        base.DeActivate(num);
        Apply();
    }

    public override void Init()
    {
        base.Init();
        // Dropped so that the next use looks the storage up in the current items.
        storage = null;
        Player.OnLoaded -= CheckActivation;
        Player.OnLoaded += CheckActivation;
    }

    public override void Load()
    {
        base.Load();
        Apply();
    }

    public void CheckActivation(Player player, bool firstLoad) => Apply();

    private void Apply() => Storage.Unlimited = IsActive();
}
