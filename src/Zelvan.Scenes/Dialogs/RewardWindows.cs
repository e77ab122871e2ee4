/*
 * Lays out the reward window and the popup of a new item, both around a spotlit icon with its
 * count. Each builder hides the frame's close control, sets the window's own values and returns
 * the content, whose out arguments store the controls in the window's fields.
 */
using static Zelvan.SDK.Presentation.WindowBase;

namespace Zelvan.Scenes;

/// <summary>The windows that present something the player has got.</summary>
public static class RewardWindows
{
    public static SceneObject Reward() => Kit.Window<UIRewardWindow>("reward_title", (window, frame) =>
    {
        frame.HideClose();
        (window.adsDoubleRewardTag, window.OpenSound) = (AdsPlace.win_double, "reward");
        // The video button carries buttonItem2 and the collect button beneath it buttonItem1, so
        // the numbers run against the order on screen.
        return Kit.Column(
            Kit.Column()
                .Made<ItemPrefab>(item => [ItemViews.Spotlight(out item.Image, 150), Kit.Title().As(out item.Text)])
                .Gap(0).As(out window.centerItem),
            Kit.VideoButton("reward_double", out window.doubleRewardButton).Wide()
                .Holding(OnButton(out window.buttonItem2)),
            Kit.MainButton("collect", out window.collectButton).Wide().Holding(OnButton(out window.buttonItem1)))
            .Gap(Theme.RowGap);
    }, width: Theme.NarrowWindowWidth);

    /// <summary>The popup of a new item, which opens over any window and closes on a tap anywhere.</summary>
    public static SceneObject NewItem() => Kit.Window<ItemDropInterfaceCount>("item_got", (window, frame) =>
    {
        frame.HideClose();
        (window.settings, window.OpenSound) = (WindowSettings.NoCloseallOnOpen, "reward");
        (window.imageItem, window.spinItem) = (ItemDatabase.Instance["picture"], ItemDatabase.Instance["spin"]);
        return Kit.Column(
            ItemViews.Spotlight(out window.itemImage, 150),
            Kit.Title().As(out window.itemCount),
            Kit.Caption("tap_to_close")).Gap(Theme.TinyGap);
    }, width: Theme.SmallWindowWidth).With<HitArea>();

    private static SceneObject OnButton(out ItemPrefab item)
    {
        // The view must exist before the chip is built, because its Image and Text fields receive
        // the chip's icon and label. The same object is then attached to the chip, and the caller
        // gets it for its window.
        item = new();
        return ItemViews.Chip(out item.Image, out item.Text).With(item);
    }
}
