namespace Zelvan.SDK.Economy;

/// <summary>Gives a storage a larger capacity rule while it is active.</summary>
public class BonusStorage : BonusAbility
{
    public string StorageTag = "";
    public UpgradeableValue Size = new();

    // The saved storage level is read into whichever rule is in force.
    public override Order ActivationOrder => Order.PlayerData_BeforeDeserialize;

    private PlayerItems.Storage Storage => PlayerItems.Current.GetStorage(StorageTag);

    protected override void OnActivate(JsonObject? data) => Storage.Enlarge(Size);

    protected override void OnDeactivate() => Storage.RestoreSize();
}
