namespace Zelvan.SDK.Analytics;

/// <summary>The names of the payment events that the game reports.</summary>
public class StatPurchaseEvent(string _value) : CustomEnum<string>(_value)
{
    public static readonly StatPurchaseEvent inapp_valid = new("inapp_valid");
    public static readonly StatPurchaseEvent ad_reward = new("ad_reward");
}
