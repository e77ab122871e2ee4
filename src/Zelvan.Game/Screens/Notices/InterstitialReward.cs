/*
 * Grants the reward items after each interstitial that was shown successfully, if there are items
 * to give. On the first grant the visual effects are held back and handed to a dialog that
 * explains the gift. The flag that tells the first time from later ones is saved with the player's
 * data.
 */
namespace Zelvan.Game.Screens;

/// <summary>Thanks the player for each interstitial with a gift, and explains that the first time.</summary>
public class InterstitialReward : Component
{
    private const string SectionKey = "inter_reward";

    public List<Item> rewardItems = [];
    [LocaleTag] public string title = "inter_title";
    [LocaleTag] public string message = "inter_message";
    [LocaleTag] public string button = "inter_button";

    /// <summary>Whether this profile has seen the explanation.</summary>
    public bool shown { get; private set; }

    public void GiveReward(bool isOk, string window, string source)
    {
        if (!isOk)
        {
            return;
        }

        if (shown)
        {
            Grant();
            return;
        }

        // Begin and End enclose the grant, so its effects gather in a stack for the dialog while
        // the items themselves are added right away.
        PlayerItems.EffectDelayBegin();
        Grant();
        Explain(PlayerItems.EffectDelayEnd());
        shown = true;
    }

    protected override void OnStart()
    {
        // With no items there is no subscription, and the removal in OnDestroyed then does
        // nothing.
        if (rewardItems.Count > 0)
        {
            InterstitialsZelvan.OnInterShown += GiveReward;
        }

        PlayerData.SerializationSubscribe<JsonObject>(SectionKey, _ => new() { ["s"] = shown }, Deserialize);
    }

    protected override void OnDestroyed()
    {
        InterstitialsZelvan.OnInterShown -= GiveReward;
        PlayerData.SerializationUnsubscribe(SectionKey);
    }

    /// <summary>
    /// Data of a player who isn't current leaves the flag alone; a missing entry reads as false.
    /// </summary>
    private void Deserialize(Player player, JsonObject? data) =>
        shown = player.IsCurrent() ? data.Get("s", false) : shown;

    private void Grant() => PlayerItems.Current.AddItems(rewardItems, null, ProcessMethod.NoCheck, DisplayType.Drop);

    private void Explain(PlayerItems.EffectStack held)
    {
        var text = Language.Get(message);
        UIDialog.Show(
            Language.Get(title),
            PlayHeld,
            rewardItems.Count > 0 ? new UIDialog.ItemList(rewardItems, text) : new UIDialog.Label(text),
            new UIDialog.ButtonDefault(Language.Get(button), GoToBank));

        void PlayHeld() => PlayerItems.EffectDelayExecute(held);

        void GoToBank()
        {
            // The held effects are released before the bank is opened.
            PlayHeld();
            (WindowBase.Existing.GetValueOrDefault(typeof(UIBank)) as UIBank)?.Open(Item.GemID, true);
        }
    }
}
