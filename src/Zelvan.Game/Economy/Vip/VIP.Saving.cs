/*
 * Saves and restores booster levels, timers, subscriptions, terms and bonus state for the current
 * player. On a load, DisableAll stops the boosters, OnDeserialize refills the tables and starts
 * the bonuses of the early order, and EnabledOnLoad starts the rest and completes terms that have
 * run out. Starting and stopping run through Restore, whose IsRestoring flag BonusBooster and
 * BonusEntity check before they change levels or destroy an entity.
 */
namespace Zelvan.SDK.Economy;

public partial class VIP
{
    private const string Section = "bstr";

    /// <summary>
    /// State by bonus name: Bonus.Activate reads it when a bonus starts and writes it when one
    /// stops, and a load replaces it all.
    /// </summary>
    private readonly Dictionary<string, JsonObject?> saveData = [];

    /// <summary>True while bonuses start or stop for a loading profile, which holds their grants already.</summary>
    internal bool IsRestoring { get; private set; }

    public JsonObject OnSerialize(Player player)
    {
        JsonArray bonusData = [];
        // Distinct, because several boosters can list the same bonus. A stopped bonus is not
        // written, so its state lasts only until the next load.
        foreach (var bonus in Settings.SelectMany(entry => entry.Bonuses).Distinct().Where(bonus => bonus.IsActive))
        {
            if ((saveData[bonus.Name] = bonus.Serialize()) is { } saved)
            {
                bonusData.Add(new JsonObject { ["n"] = bonus.Name, ["d"] = saved });
            }
        }

        var data = new JsonObject
        {
            ["l"] = boosterLevels.ToJsonArray(),
            ["s"] = activeSubscriptions.ToJsonArray(),
            ["t"] = boosterTimers.ToJsonArray(),
            ["bd"] = bonusData,
        };
        // With subscriptions but no terms an empty list is still written; a missing one makes
        // ReadTerms build terms from the booster timers.
        if (terms.Count + activeSubscriptions.Count > 0)
        {
            data["e"] = terms.Select(term => new JsonObject { ["n"] = term.Tag, ["t"] = term.End }).ToJsonArray();
        }

        return data;
    }

    public void OnDeserialize(Player player, JsonObject? data)
    {
        if (!player.IsCurrent())
        {
            return;
        }

        Fill(boosterLevels, data.Get<JsonArray>("l"));
        Fill(boosterTimers, data.Get<JsonArray>("t"));
        activeSubscriptions.Clear();
        activeSubscriptions.AddRange(data.Get<JsonArray>("s")?.OfType<string>().Distinct() ?? []);
        ReadTerms(data.Get<JsonArray>("e"));
        // If the store is not loaded yet, its OnEveryLoad event makes this call later.
        if (data?.ContainsKey("t") == true && IAPWrapper.IsLoaded)
        {
            OnIapLoaded();
        }

        // Bonus data and levels must be in place before EnableAll, since Bonus.Activate takes its
        // state from the one and its level from the other.
        ReadBonusData(data.Get<JsonArray>("bd"));
        Array.ForEach(Settings, entry => entry.SetLevel(BoosterGetLevel(entry.BoosterType), silent: true));
        EnableAll(player, Bonus.Order.PlayerData_BeforeDeserialize);
    }

    public void EnabledOnLoad(Player player, bool b)
    {
        EnableAll(player, Bonus.Order.OnLoad);
        // FindAll returns a new list, so Complete may change terms meanwhile.
        terms.FindAll(term => term.End <= Clocks.time).ForEach(Complete);
    }

    public void EnableAll(Player player, Bonus.Order order) => Restore(player, () =>
    {
        foreach (var bonus in Enumerable.Reverse(Bonuses).Where(bonus => bonus.ActivationOrder == order))
        {
            bonus.Activate();
        }
    });

    public void DisableAll(Player player, bool b) =>
        Restore(player, () => Array.ForEach(Settings, entry => entry.Deactivate()));

    protected override void OnEnabled()
    {
        instance = this;
        Bonuses.ForEach(bonus => bonus.Owner = this);
        foreach (var entry in Settings)
        {
            entry.Owner = this;
            entry.Bonuses.ForEach(bonus => bonus.Owner = this);
        }

        VirtualGood.OnGlobalPurchased += OnGoodPurches;
        Player.OnBeforeLoad += DisableAll;
        Player.OnLoaded += EnabledOnLoad;
        PlayerData.SerializationSubscribe<JsonObject>(Section, OnSerialize, OnDeserialize, true);
        IAPWrapper.OnEveryLoad += OnIapLoaded;
    }

    protected override void OnDestroyed()
    {
        VirtualGood.OnGlobalPurchased -= OnGoodPurches;
        Player.OnBeforeLoad -= DisableAll;
        Player.OnLoaded -= EnabledOnLoad;
        PlayerData.SerializationUnsubscribe(Section);
        IAPWrapper.OnEveryLoad -= OnIapLoaded;
    }

    private static void Fill<T>(T[] table, JsonArray? saved)
    {
        // Values are matched by position: 5 saved into a table of 7 leave the last 2 at default,
        // and of 9 saved the last 2 are dropped.
        Array.Clear(table);
        var values = saved.FromJsonArray<T>();
        Array.Copy(values, table, Math.Min(values.Length, table.Length));
    }

    private void ReadTerms(JsonArray? saved)
    {
        // Queue entries of the old terms go first, or they could still run after the terms are
        // replaced.
        terms.ForEach(term => Delay.RemoveQueue(term));
        terms.Clear();
        terms.AddRange(saved?.OfType<JsonObject>().Select(term => new Term(term.Get("n", ""), term.Get("t", 0L)))
            ?? TermsFromBoosterTimers());
    }

    private void ReadBonusData(JsonArray? saved)
    {
        saveData.Clear();
        foreach (var entry in saved?.OfType<JsonObject>() ?? [])
        {
            if (entry.Get<string>("n") is { } name)
            {
                saveData[name] = entry.Get<JsonObject>("d");
            }
        }
    }

    private void Restore(Player player, Action restore)
    {
        if (!player.IsCurrent())
        {
            return;
        }

        IsRestoring = true;
        try
        {
            restore();
        }
        finally
        {
            // Cleared even when the action throws, or boosters activated later would add no
            // levels.
            IsRestoring = false;
        }
    }
}
