namespace Zelvan.SDK.Economy;

/// <summary>Reports gem payments to the statistics.</summary>
public static class ItemEvents
{
    public static void SubscribeEvents() =>
        Payment.OnSuccessfulPayment += (tag, _) => Statistics.SetEvent(StatEvent.GEM, tag);
}
