namespace Zelvan.Scenes;

/// <summary>Shows how many of an item the player has right now, without waiting for any flight.</summary>
public sealed class OwnedCount : Component
{
    public ItemData item = null!;
    public Text label = null!;

    protected override void OnEnabled()
    {
        PlayerItems.ItemsUpdatedEventGlobal += OnItemsUpdated;
        Show();
    }

    protected override void OnDisabled() => PlayerItems.ItemsUpdatedEventGlobal -= OnItemsUpdated;

    private void OnItemsUpdated(Player player, int id, double change) => Show();

    private void Show() => label.Value = PlayerItems.Current.ItemCount(item.ID).ToStringShortened();
}
