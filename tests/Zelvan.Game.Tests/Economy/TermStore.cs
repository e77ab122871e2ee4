namespace Zelvan.Game.Tests;

/// <summary>A store whose goods last a day, except the one tagged "week".</summary>
internal sealed class TermStore : IAPWrapper
{
    public const int Day = 86400;

    public override void Buy(string productId) => VirtualGood.Purchase(productId);

    public override long GetTermLeft(string productId) => productId == StoreProduct.IdOf("week") ? 7 * Day : Day;

    public override void ReInitWrapper(Action? onInitialized)
    {
        OnEveryLoad?.Invoke();
        IsLoaded = true;
    }

    protected override void OnStart() => ReInitWrapper(null);
}
