namespace Zelvan.SDK.Ads;

/// <summary>A promotion of something in this very game: it leads to no store and pays nothing.</summary>
public sealed class OwnPromo : GamePromo
{
    private readonly StringLocale title;

    public OwnPromo(string code, StringLocale title, Sprite banner, Sprite icon, Action open)
        : base(0)
    {
        (this.title, Open) = (title, open);
        _files.Add(new ShippedPromo($"{code}-banner", PromoType.lanscape, banner));
        _files.Add(new ShippedPromo($"{code}-icon", PromoType.icon, icon));
    }

    public Action Open { get; }

    /// <summary>Whether the player has what it advertises; such a promotion is not shown.</summary>
    public Func<bool> IsOwned { get; init; } = static () => false;

    public override string? Name => title.Text;

    public override bool CanBeRewarded => false;
}
