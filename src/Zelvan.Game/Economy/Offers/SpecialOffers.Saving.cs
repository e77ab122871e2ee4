/*
 * Saves and restores the offer rotation of the current player and connects it to the game's
 * events. Offers are stored by the ID of their main bundle and found again through their tags.
 * Load only sets the state; RefreshEvents, run once the player is loaded, queues the timer and
 * tells the listeners.
 */
namespace Zelvan.SDK.Economy;

public partial class SpecialOffers
{
    private const string Section = "offers";

    public JsonObject? Save(Player player)
    {
        if (!player.IsCurrent())
        {
            return null;
        }

        var data = new JsonObject();
        if (Offer?.MainGood is { } running)
        {
            data["o"] = running.ID;
        }

        if (nextOffer?.MainGood is { } next)
        {
            data["n"] = next.ID;
        }

        if (Timeout > 0)
        {
            data["t"] = Timeout;
        }

        return data;
    }

    public void Load(Player player, JsonObject? data)
    {
        if (!player.IsCurrent())
        {
            return;
        }

        // Drops the timer queued for the previous state before Timeout is replaced.
        Delay.RemoveQueue(this);
        Timeout = data.Get("t", -1L);
        Offer = FindOffer(data.Get<string>("o"));
        nextOffer = FindOffer(data.Get<string>("n"));
        // The offer ran out while the game was away. The cool-down counts from its planned end:
        // with Timeout 1000 and a cool-down of 86400 it lasts until 87400, however late the player
        // returns.
        if (IsActive && Timeout < Clocks.time)
        {
            BeginCooldown();
        }
    }

    protected override void OnCreated()
    {
        Conditions.Init();
        Conditions.OnUnlocked += TryTakeOffer;
        Player.OnLoaded += OnPlayerLoaded;
        Player.OnLevelUp += LevelUp;
        GoodBundleController.OnBundlePurchased += OnGlobalPurchased;
        PlayerData.SerializationSubscribe<JsonObject>(Section, Save, Load);
    }

    protected override void OnDestroyed()
    {
        // Undoes each subscription made in OnCreated; a new one there needs its counterpart here.
        Conditions.OnUnlocked -= TryTakeOffer;
        Conditions.Unsubscribe();
        Player.OnLoaded -= OnPlayerLoaded;
        Player.OnLevelUp -= LevelUp;
        GoodBundleController.OnBundlePurchased -= OnGlobalPurchased;
        PlayerData.SerializationUnsubscribe(Section);
        Delay.RemoveQueue(this);
    }

    protected override void OnPause(bool paused) => RefreshEvents();

    private void OnPlayerLoaded(Player player, bool firstLoad) => RefreshEvents();

    private OfferType? FindOffer(string? tag) => Offers.FindLast(offer => offer.Tags.Contains(tag));
}
