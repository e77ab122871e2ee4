/*
 * Saves the state of the catalogue's bonuses and bundles in the profile and brings it back in two
 * stages. Deserialize resets everything, raises the bonuses of the bundles saved as active, then
 * lays the saved counters over them. Load follows on Player.OnAfterLoaded, settles which bundles
 * are active from purchases, remaining time and VIP links, and resumes the bonuses last, because
 * their timers and storage sizes depend on that.
 */
namespace Zelvan.SDK.Economy;

public static partial class BonusManagerController
{
    private static readonly HashSet<Bonus> restored = [];

    public static JsonObject Serialize(Player player) => new()
    {
        ["bs"] = GetBonusList().Values.Serialize(),
        ["bds"] = GetBundleBonusList().Values
            .Select(bundle => new JsonObject { ["id"] = bundle.ID, ["a"] = bundle.isActive, ["t"] = bundle.timer })
            .ToJsonArray(),
    };

    public static void Deserialize(Player player, JsonObject? data)
    {
        // The catalogue holds one state for the whole program, so reading another player's profile
        // must not touch it.
        if (!player.IsCurrent())
        {
            return;
        }

        Reset();
        // Removing the handler first keeps a single subscription when a second reading starts
        // before the event of the first has come.
        Player.OnAfterLoaded -= Load;
        Player.OnAfterLoaded += Load;

        // Bundles first: raising a bonus changes its counters, and those that were saved are the true ones.
        foreach (var (bundle, saved) in Saved(data, "bds", GetBundleBonusList()))
        {
            bundle.isActive = saved.Get("a", false);
            bundle.timer = saved.Get("t", 0L);
            if (bundle.isActive)
            {
                // Sets a limited BonusAccelerate with a CountUse of 5 to 5 charges; a saved "c" of
                // 2 then replaces them below.
                Array.ForEach(BonusBundleController.GetBonuses(bundle), bonus => bonus.Activate(1));
            }
        }

        foreach (var (bonus, saved) in Saved(data, "bs", GetBonusList()))
        {
            bonus.Deserialize(saved);
            restored.Add(bonus);
        }
    }

    /// <summary>Finishes a reading once the purchases, items and VIP boosters have been read too.</summary>
    public static void Load(Player player, bool firstLoad)
    {
        Player.OnAfterLoaded -= Load;
        ReplayPurchases();
        ResumeSubscriptions();
        ActivateLegacyLinks();
        foreach (var bonus in GetBonusList().Values)
        {
            bonus.Resume();
        }
    }

    internal static bool IsRestored(Bonus bonus) => restored.Contains(bonus);

    /// <summary>
    /// Pairs entries with the catalogue in saved order, skipping those that are not objects or
    /// whose id is blank or unknown. Serialize walks the catalogue, so a skipped entry is gone
    /// after the next save.
    /// </summary>
    private static IEnumerable<(T, JsonObject)> Saved<T>(JsonObject? data, string key, Dictionary<string, T> index) =>
        from saved in data.Get<JsonArray>(key)?.OfType<JsonObject>() ?? []
        let id = saved.Get("id", "")
        where !string.IsNullOrWhiteSpace(id) && index.ContainsKey(id)
        select (index[id], saved);

    private static void ReplayPurchases()
    {
        foreach (var record in PlayerValue.Current?.PurchaseList ?? [])
        {
            if (record.status == PlayerValue.PurchaseStatus.Valid && GetBundleByID(record.packageId) is { } bundle)
            {
                BonusBundleController.Load(bundle);
            }
        }
    }

    /// <summary>
    /// A bundle with time left gets its end scheduled; one with exactly 0 left already counts as
    /// run out.
    /// </summary>
    private static void ResumeSubscriptions()
    {
        foreach (var bundle in GetBundleBonusList().Values.Where(bundle => bundle.IsActive))
        {
            if (bundle.TimeRemain > 0)
            {
                GoodBundleController.ScheduleEnd(bundle);
            }
            else
            {
                GoodBundleController.Deactivate(bundle);
            }
        }
    }

    private static void ActivateLegacyLinks()
    {
        foreach (var link in BonusManager.instance?.legacyConnectionLinks ?? [])
        {
            if (VIP.BoosterIsUnlocked(link.vip)
                && VIP.GetLeftTime(link.vip) is >= 0 and var timeLeft
                && GetBundleByID(link.bundle) is { } bundle)
            {
                GoodBundleController.Activate(bundle, timeLeft);
            }
        }
    }
}
