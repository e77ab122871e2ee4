namespace Zelvan.Game.Screens;

/// <summary>Pays for each watched video of a place whose own button grants nothing.</summary>
public class VideoReward : Component
{
    public AdsPlace place;
    public Item reward = new();

    protected override void OnEnabled() => AdsZelvan.OnVideoShown += OnVideoShown;

    protected override void OnDisabled() => AdsZelvan.OnVideoShown -= OnVideoShown;

    private void OnVideoShown(bool watched, string actionId, string network)
    {
        if (watched && actionId == place.ToString())
        {
            PlayerItems.Current.AddItem(reward, null, ProcessMethod.NoCheck, DisplayType.Popup);
        }
    }
}
