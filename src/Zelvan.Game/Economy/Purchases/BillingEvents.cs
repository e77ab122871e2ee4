namespace Zelvan.SDK.Economy;

/// <summary>Reports purchases and the lifetime values that they cross to the statistics.</summary>
public static class BillingEvents
{
    public static void SubscribeEvents()
    {
        PlayerValue.OnPurchaseValidated += (tag, price, currency) =>
        {
            Statistics.SetEvent(StatEvent.PAYMENT, tag);
            Statistics.SetEventPayment(StatPurchaseEvent.inapp_valid, currency, price);
        };
        PlayerValue.OnValueReached += point => Statistics.SetEvent(StatEvent.EVENT, $"PURCHASE{point}");
    }
}
