namespace Zelvan.SDK.Economy;

/// <summary>A VIP bonus with an icon and texts of its own.</summary>
public class BonusAbility : VIP.Bonus
{
    public Sprite? icon;
    public StringLocale? title;
    public StringLocale? infoText;

    public override Sprite? Icon => icon;

    public override string? Title => title?.ToString();

    public override string Description => infoText?.ToString() ?? "";

    public override string ExtraDescription => "";
}
