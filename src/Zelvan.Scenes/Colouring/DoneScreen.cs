/*
 * Builds the window around a finished picture and hands its working parts to a DoneWindow. Window
 * sets the options, rays and coin sprite, then calls Actions, whose buttons and reward chip are
 * written into the same object through out arguments. Actions ends by storing a ModeSwitcher in
 * buttonsMode, which decides between collecting a reward and merely going back.
 */
using static Zelvan.SDK.Presentation.WindowBase;

namespace Zelvan.Scenes;

/// <summary>What surrounds a finished picture: praise above it, the reward and the ways on below.</summary>
public static class DoneScreen
{
    public static SceneObject Window(SceneObject rays) => Kit.Overlay<DoneWindow>(window =>
    {
        window.settings = WindowSettings.ManualCloseOnly | WindowSettings.HideDarkBack | WindowSettings.HideMainUI;
        (window.bgRays, window.uiCoinImage) = (rays, Sprites.Get("items/coins"));
        return Kit.Box(
                Kit.Ribbon("done_title").FontSize(Theme.DisplaySize).Oriented(
                    static title => title.At(Anchor.UpperCenter, 0, -Theme.Margin),
                    static title => title.At(Anchor.UpperCenter, 0, -160)).Pivoted(Anchor.MiddleCenter).Appearing(),
                Kit.IconButton("home", out window.closeArea).At(Anchor.UpperLeft, Theme.Margin, -Theme.Margin),
                Actions(window),
                Bursts.Confetti().At(Anchor.MiddleLeft, 160, -60),
                Bursts.Confetti().At(Anchor.MiddleRight, -160, -60))
            .Fill();
    });

    private static SceneObject Actions(DoneWindow window)
    {
        var reward = ItemViews.Chip(out window.rewardIcon, out window.rewardText).Named("Reward");
        var replay = Kit.QuietButton("done_replay", out window.replayButton, "restart");
        // The caption is taken before the chip, which brings a text of its own, goes into the
        // button. The modes can then reword the caption alone.
        var take = Kit.MainButton("done_take", out window.takeRewardButton).As(out Text caption).Holding(reward);
        // The mode lists this wrapping row and not the button in it, so switching the mode leaves
        // the button's own active state alone.
        var offer = Kit.Row(Kit.VideoButton("done_double", out window.increaseRewardButton));
        var actions = Kit.RowOrColumn(Kit.Row(replay.On(Theme.Card, Theme.ButtonShape), offer), take)
            .Named("Actions")
            .Oriented(
                static row => row.At(Anchor.LowerCenter, 0, 30),
                static row => row.At(Anchor.LowerCenter, 0, 100));

        // Only the line has levels to pass, and so rewards to collect.
        window.buttonsMode = actions.Add<ModeSwitcher>()
            .With("line", reward, offer, Switch.Text(caption, "done_take"))
            .With("other", Switch.Text(caption, "done_back"));
        return actions;
    }
}
