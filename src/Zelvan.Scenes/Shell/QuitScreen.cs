namespace Zelvan.Scenes;

/// <summary>The question on the way out.</summary>
public static class QuitScreen
{
    public static SceneObject Window()
    {
        var root = Kit.Window<QuitWindow>("quit_title", window => Kit.Column(
            PromotionViews.Banner(window),
            Kit.Row(
                Kit.QuietButton("quit", out window.QuitButton, "exit").Wide(),
                Kit.MainButton("quit_stay", out window.closeButton).Wide()).Wide(),
            Kit.LinkButton("quit_offers", out window.MoreAppsButton)).Gap(Theme.RowGap));

        // This window turns the shared background clear, so it brings its own shade, large enough to grow in with it.
        root.AddChild(Kit.Panel(Theme.Shade, 0).Fill(-400).Untouchable()).Transform.MoveToFirst();
        return root;
    }
}
