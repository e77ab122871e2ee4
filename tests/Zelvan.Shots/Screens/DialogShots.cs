/*
 * Stages dialogs over the menu, each in a game of its own. Simple ones are opened by a direct
 * call, the pages of the settings by clicking captions through Follow, and the two save errors by
 * making a write or a load fail. InMenu supplies the common start, so an entry holds only its name
 * and its steps.
 */
namespace Zelvan.Shots;

/// <summary>The generic dialog, rewards, the settings, the promotion's icon and the offer wall.</summary>
public sealed class DialogShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("dialog-gift", _ => BannerReward.Reward([Item.Parse("10 gems"), Item.Parse("2 seek")], "Zelvan")),
        InMenu("dialog-shortage", game =>
        {
            // The video must be ready before the payment opens the dialog, so that the dialog can
            // offer it.
            game.AwaitVideo("item");
            Payment.Pay(Item.Parse("9 brush"), null, null);
        }),
        InMenu("dialog-parts", _ => UIDialog.Show(
            Language.Get("naw_title"),
            new UIDialog.ItemListBuy([Item.Parse("1 coins"), Item.Parse("9 fill"), Item.Parse("900 gems")]),
            new UIDialog.TimerProgressbar(Clocks.time + 200, 300, null, () => { }, Sprites.Get("items/paint")),
            new UIDialog.ButtonRed(Language.Get("store_cancel")),
            new UIDialog.ButtonConfirm())),
        InMenu("save-failed", game =>
        {
            _ = new PreferencesBlocked(game.DataFolder);
            // The error is announced before the save that causes it.
            game.ExpectError("Could not write the preferences");
            // A changed value gives the save something to write.
            PlayerData.Set("note", 1);
            Player.Current.Save(true);
        }),
        InMenu("save-refused", game =>
        {
            // The handler captures this variable and not its value, so it accepts data until the
            // flag is turned and throws on the next load.
            var broken = false;
            PlayerData.SerializationSubscribe<int>(
                "broken", null, (_, _) => _ = broken ? throw new InvalidDataException("forged") : 0);
            game.AllowError("forged");
            game.ExpectError("Can't save");
            broken = true;
            Player.Current.Load();
            // The save has to come after the load has failed, because the failed phase is what
            // this shot needs for the refusal.
            game.WaitUntil(() => Player.Current.LoadingPhase == Player.LoadPhase.Failed);
            Player.Current.Save(false);
        }),
        InMenu("reward", _ => Window<UIRewardWindow>().Show([Item.Parse("50 coins")])),
        InMenu("new-item", _ =>
            PlayerItems.Current.AddItem(Item.Parse("3 brush"), null, ProcessMethod.NoCheck, DisplayType.Popup)),
        InMenu("settings", game => Follow(game)),
        InMenu("settings-language", game => Follow(game, "settings_language")),
        InMenu("settings-name", game => Follow(game, "settings_name")),
        InMenu("settings-about", game => Follow(game, "settings_info")),
        InMenu("report", game => Follow(game, "rate_report")),
        InMenu("report-saved", game => Follow(game, "rate_report", "continue")),
        InMenu("vote", _ => WindowBase.Open<UIVoteInterface>()),
        InMenu("promotion-icon", _ => SceneTree.Find<BannerRouterButton>()!.ShowIcon()),
        InMenu("offer-wall", _ => TapjoyZelvan.ShowOffers()),
    ];

    private static Shot InMenu(string name, Action<TestGame> play) => new(name, () => TestGame.InMenu(), play);

    private static void Follow(TestGame game, params string[] captions)
    {
        // "settings" is always clicked first: no captions means one click, and "rate_report",
        // "continue" means three, with half a second after each.
        foreach (var key in captions.Prepend("settings"))
        {
            // The keys are looked up in the current language, so the same steps work in each
            // language photographed.
            game.Click(Language.Get(key));
            game.Wait(0.5f);
        }
    }
}
