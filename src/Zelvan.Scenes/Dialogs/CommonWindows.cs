namespace Zelvan.Scenes;

/// <summary>The windows that any screen may call up, and the menu's buttons for settings and promotions.</summary>
public static class CommonWindows
{
    /// <summary>Add them after the other windows, over which their popups open.</summary>
    public static void AddTo(GuiRoot gui, Menu menu)
    {
        gui.Windows.Holding(
            SettingsWindows.Settings(),
            SettingsWindows.SystemInfo(),
            SettingsWindows.Languages(),
            SettingsWindows.PlayerName(),
            SettingsWindows.Vote(),
            PromotionObjects.OffersWindow(),
            SocialWindows.SignIn(),
            SocialWindows.Friends(),
            DialogWindow.Build(),
            RewardWindows.Reward(),
            RewardWindows.NewItem(),
            QuitScreen.Window(),
            LevelWindows.NewPicture());
        gui.Hud.Holding(SocialWindows.VisitBanner());
        AddButtons(menu);
    }

    private static void AddButtons(Menu menu)
    {
        var settings = Menu.Medal("menu/settings", "settings", out _).OnClick(UISettingsInterface.Show);
        menu.LeftRail.Holding(settings);
        settings.Transform.MoveToFirst();
        menu.LeftRail.Holding(SocialWindows.MenuButton());

        // Last, since it keeps its place in the rail while it is away.
        menu.RightRail.Holding(PromotionViews.Icon());
    }
}
