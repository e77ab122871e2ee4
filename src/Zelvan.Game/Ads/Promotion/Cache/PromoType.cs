namespace Zelvan.SDK.Ads;

/// <summary>The shape of a promotion's image; the numbers are stored.</summary>
public enum PromoType : byte
{
    lanscape,
    icon,
    portrait,
}
