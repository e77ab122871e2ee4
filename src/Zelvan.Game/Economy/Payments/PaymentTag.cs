namespace Zelvan.SDK.Economy;

/// <summary>What a payment was for, as the statistics name it.</summary>
public class PaymentTag(string tag)
{
    public string tag = tag;

    public static implicit operator PaymentTag(string tag) => new(tag);

    public static implicit operator string(PaymentTag? tag) => tag?.GetTag() ?? "undefined";

    public string GetTag(string? prefix = null) => string.IsNullOrWhiteSpace(prefix) ? tag : $"{prefix}_{tag}";
}
