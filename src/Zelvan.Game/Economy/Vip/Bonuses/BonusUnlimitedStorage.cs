namespace Zelvan.SDK.Economy;

/// <summary>Lifts a storage's capacity while it is active.</summary>
public class BonusUnlimitedStorage : BonusAbility
{
    public string StorageTag = "";

    private PlayerItems.Storage Storage => PlayerItems.Current.GetStorage(StorageTag);

    protected override void OnActivate(JsonObject? data) => Storage.Unlimited = true;

    protected override void OnDeactivate() => Storage.Unlimited = false;
}
