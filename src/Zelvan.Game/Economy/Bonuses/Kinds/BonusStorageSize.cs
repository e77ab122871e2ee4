/*
 * Swaps in a larger size rule when the bonus is raised and restores the storage's own once the
 * bonus is not active any more. The isInForce flag records that the rule was applied since the
 * last Init, so Resume enlarges only where Activate has not.
 */
namespace Zelvan.SDK.Economy;

/// <summary>While active, gives a storage a larger capacity rule.</summary>
public class BonusStorageSize : Bonus
{
    public string storageTag = "";
    public UpgradeableValue _size = new();

    private PlayerItems.Storage? storage;
    private bool isInForce;

    /// <summary>
    /// Looked up again as long as the cached storage is missing or has no name.
    /// </summary>
    public PlayerItems.Storage Storage => string.IsNullOrWhiteSpace(storage?.StorageName)
        ? storage = PlayerItems.Current.GetStorage(storageTag)
        : storage;

    public double SizePreview => _size.SizeAtLevel(Storage.StorageLevel);

    public override void Activate(int num)
    {
        base.Activate(num);
        Enlarge();
    }

    public override void DeActivate(int num)
    {
        base.DeActivate(num);
        if (!IsActive())
        {
            isInForce = false;
            Storage.RestoreSize();
        }
    }

    public override void Init()
    {
        base.Init();
        // Needs the cached storage, so it must come before the cache is cleared.
        if (isInForce)
        {
            // Also for a storage that is unlimited now: the next profile's may not be.
            Storage.Size = null;
        }

        (storage, isInForce) = (null, false);
    }

    internal override void Resume()
    {
        if (IsActive() && !isInForce)
        {
            Enlarge();
        }
    }

    private void Enlarge()
    {
        isInForce = true;
        Storage.Enlarge(_size);
    }
}
