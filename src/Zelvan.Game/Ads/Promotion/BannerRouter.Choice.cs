namespace Zelvan.SDK.Ads;

public partial class BannerRouter
{
    // The apps in the last quarter of the weights, those shown most recently, are never drawn.
    private const float DrawnShare = 0.75f;

    private static LoadedBase? _curBanner;

    private readonly Dictionary<PromoType, OwnPromo> lastOwn = [];

    public static void GetRandomBanner(out GamePromo? game, out LoadedBase? promo)
    {
        _curBanner?.UnTexture();
        GetRandom(PromoType.lanscape, out game, out promo);
        _curBanner = promo;
    }

    public static void GetRandomIcon(out GamePromo? game, out LoadedBase? promo) =>
        GetRandom(PromoType.icon, out game, out promo);

    /// <summary>Chooses an app and one of its images that is present; both are null when there is none.</summary>
    public static void GetRandom(PromoType pType, out GamePromo? game, out LoadedBase? promo)
    {
        game = Instance.OrNull()?.Choose(pType);
        promo = game?.RandomPromo(pType);
    }

    /// <summary>How many different images a draw could bring, so that a window offers another only when there is one.</summary>
    public static int Count(PromoType type) => Instance.OrNull()?.CountDrawable(type) ?? 0;

    private int CountDrawable(PromoType type)
    {
        var apps = ownPromos.Length == 0 || IsLevelReached
            ? _games.Sum(game => game.PresentCount(type))
            : 0;
        return apps > 0 ? apps : ownPromos.Count(own => !own.IsOwned() && own.PromoReady(type));
    }

    private GamePromo? Choose(PromoType type)
    {
        // The game's own promotions make the router ready early, which must not show other apps before their level.
        var app = ownPromos.Length == 0 || IsLevelReached ? DrawApp(type) : null;
        return app ?? NextOwn(type);
    }

    private GamePromo? DrawApp(PromoType type)
    {
        var candidates = _games.Where(game => game.PromoReady(type))
            .OrderBy(game => game._lastShowTime).ThenBy(game => game.Percent).ToList();
        var left = candidates.Sum(game => game.Percent) * Rng.Value * DrawnShare;
        return candidates.Find(game => (left -= game.Percent) < 0) ?? candidates.LastOrDefault();
    }

    /// <summary>The promotion after the last one shown, passing over what the player owns already.</summary>
    private OwnPromo? NextOwn(PromoType type)
    {
        var last = Array.IndexOf(ownPromos, lastOwn.GetValueOrDefault(type));
        for (var step = 1; step <= ownPromos.Length; step++)
        {
            var next = ownPromos[(last + step) % ownPromos.Length];
            if (!next.IsOwned())
            {
                return lastOwn[type] = next;
            }
        }

        return null;
    }
}
