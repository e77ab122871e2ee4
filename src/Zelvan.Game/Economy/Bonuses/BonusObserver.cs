namespace Zelvan.SDK.Economy;

/// <summary>Shows its scene object while a bonus is active or, when inverted, while it is not.</summary>
public class BonusObserver : Component
{
    [Bonus]
    public string _bonus = "";
    public bool inverted;

    private Bonus? bonus;

    protected override void OnCreated()
    {
        bonus = BonusController.GetBonus(_bonus);
        GoodBundleController.OnActivate += OnBundleChanged;
        GoodBundleController.OnDeactivate += OnBundleChanged;
        Player.OnLoaded += OnPlayerLoaded;

        // Recorded purchases are made up for only after the loaded event.
        Player.OnLoadFinished += OnPlayerLoaded;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        GoodBundleController.OnActivate -= OnBundleChanged;
        GoodBundleController.OnDeactivate -= OnBundleChanged;
        Player.OnLoaded -= OnPlayerLoaded;
        Player.OnLoadFinished -= OnPlayerLoaded;
    }

    private void OnBundleChanged(GoodBundle bundle) => Refresh();

    private void OnPlayerLoaded(Player player, bool firstLoad) => Refresh();

    private void Refresh()
    {
        var isVisiting = Player.Active is { } shown && !shown.IsCurrent();
        SceneObject.Active = (!isVisiting && bonus?.IsActive() == true) != inverted;
    }
}
