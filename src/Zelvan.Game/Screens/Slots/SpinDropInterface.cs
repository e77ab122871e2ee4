/*
 * Listens to item updates and opens itself when the current player gets the spin item with a popup
 * display, then closes after two seconds or on a click.
 */
namespace Zelvan.Game.Screens;

/// <summary>The little popup that shows the spin tickets a player has received.</summary>
public class SpinDropInterface : WindowBase, IPointerClickHandler
{
    private const float ShownSeconds = 2;

    public Image itemImage = null!;
    public Text itemCount = null!;
    public ItemData spinItem = null!;

    private Routine? closing;

    public void Show(Item item)
    {
        Open();
        itemImage.Sprite = item.Icon;
        itemCount.Value = AmountText.Plain(item.Count);
        // Ends the previous countdown, so a second drop gets its own full two seconds.
        this.StopCoroutine(ref closing);
        closing = this.CallTimeout(Close, ShownSeconds);
    }

    public void OnPointerClick(PointerEvent pointer) => Close();

    protected override void OnCreated() => PlayerItems.ItemUpdatedEventEndGlobal += OnItemShown;

    protected override void OnDestroyed() => PlayerItems.ItemUpdatedEventEndGlobal -= OnItemShown;

    private void OnItemShown(Player player, int id, double count, SceneObject? source, DisplayType type, bool isFirst)
    {
        // A negative count is ignored, while zero still opens the popup.
        if (player.IsCurrent() && id == spinItem.ID && type == DisplayType.Popup && count >= 0)
        {
            Show(new Item(id, count));
        }
    }
}
