namespace Zelvan.SDK.Ads;

/// <summary>Whether a promotion's image is still or animated; the names are the server's file endings.</summary>
public enum PromoFormat : byte
{
    None,
    jpg,
    gif,
}
