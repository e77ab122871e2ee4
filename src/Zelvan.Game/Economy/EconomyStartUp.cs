namespace Zelvan.Game;

/// <summary>What the economy needs in place before a profile loads.</summary>
public static class EconomyStartUp
{
    public static void Run()
    {
        // These two assets subscribe to the profile's events when they are read.
        _ = PlayerExperience.Instance;
        _ = VIP.Instance;
        BonusManagerController.Init();
        CurrentBundle.InfoCollector += BankBundles.AppendInfo;
        ItemEvents.SubscribeEvents();
        BillingEvents.SubscribeEvents();
    }
}
