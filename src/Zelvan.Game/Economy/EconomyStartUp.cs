namespace Zelvan.Game.Economy;

/// <summary>What the economy needs in place before a profile loads.</summary>
public static class EconomyStartUp
{
    public static void Run()
    {
        ReadSettings();
        BonusManagerController.Init();
        CurrentBundle.InfoCollector += BankBundles.AppendInfo;
        ItemEvents.SubscribeEvents();
        BillingEvents.SubscribeEvents();
    }

    /// <summary>Reads the tables that the economy starts from; the first two subscribe to the profile's events.</summary>
    public static void ReadSettings()
    {
        _ = PlayerExperience.Instance;
        _ = VIP.Instance;
        _ = BonusManager.instance;
    }
}
