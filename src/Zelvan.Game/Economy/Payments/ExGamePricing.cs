namespace Zelvan.SDK.Economy;

/// <summary>An item's price, production time and experience after all modifiers.</summary>
public static class ExGamePricing
{
    public static double FinalPrice(this ItemData? item) => GamePricing.GetFinalPrice(item);

    public static int FinalTime(this ItemData? item) => GamePricing.GetFinalTime(item);

    public static double FinalExp(this ItemData? item) => GamePricing.GetFinalExp(item);
}
