/*
 * Builds the views of the friends' network: the sign-in window, the friends' list under its quest
 * box, the banner of a visit and the button for the menu. The two windows receive their controls
 * through out arguments, and the list gets one row template from FriendRow. The banner and the
 * menu button instead attach a component to the object that they return, with its references
 * filled in first.
 */
namespace Zelvan.Scenes;

/// <summary>The friends' network: its local sign-in, the friends, the banner of a visit and the menu's button.</summary>
public static class SocialWindows
{
    public static SceneObject SignIn() => Kit.Window<LocalSignInWindow>("local_network_title", (window, frame) =>
    {
        // There are two ways to back out: the frame's close button is handed over as cancelButton,
        // while the button at the bottom calls Close itself and its reference is discarded.
        window.cancelButton = frame.TakeClose();
        return Kit.Column(
            Kit.Body("local_network_text").Wide(),
            Kit.Row(
                Kit.Picture().Size(96, 96).As(out window.photo),
                Kit.Column(
                    Kit.Caption("local_network_account").Align(Anchor.MiddleLeft).Wide(),
                    Kit.Label().Align(Anchor.MiddleLeft).Wide().As(out window.accountName)).Wide())
                .Gap(Theme.RowGap).Pad(Theme.Gap, Theme.RowGap).Wide().On(Theme.Sand.WithAlpha(0.6f)),
            Kit.Row(
                Kit.QuietButton("local_network_cancel", out _).OnClick(window.Close).Wide(),
                Kit.MainButton("local_network_sign_in", out window.signInButton, "friends").Wide())
                .Gap(Theme.RowGap).Wide());
    }, width: Theme.NarrowWindowWidth);

    public static SceneObject Friends() => Kit.Window<UIFriendsWindow>("friends_title", (window, frame) =>
    {
        window.closeButton = frame.TakeClose();
        // The quest box stands outside the scroll area, so it stays in view while the friends move
        // within a fixed height of 400.
        return Kit.Column(
            SocialQuest(),
            Kit.Scroll(Kit.Column().Gap(Theme.SmallGap).Wide().Listing(out window.list, FriendRow())).Height(400).Wide());
    }, width: Theme.NarrowWindowWidth);

    /// <summary>Over the HUD while a friend's profile is shown.</summary>
    public static SceneObject VisitBanner()
    {
        // Created ahead of the row, whose title and button are stored in it. Its banner field
        // refers to the very row that carries the component.
        var banner = new UIVisitBanner();
        return Kit.Row(
                Kit.Icon("friends").Tint(Theme.Teal),
                Kit.Label().As(out banner.title),
                Kit.MainButton("visit_home", out banner.homeButton, "home"))
            .Gap(Theme.RowGap).Pad(Theme.Gap, Theme.NarrowGap).On(Theme.Card, RoundedShape.Pill)
            .At(Anchor.LowerCenter, 0, 150).As(out banner.banner)
            .With(banner);
    }

    /// <summary>
    /// QuestBox assigns box before the chained With call is evaluated, which is why the controller
    /// can take it within the same expression.
    /// </summary>
    private static SceneObject SocialQuest() =>
        BankScreen.QuestBox("items/gems", "quest_box_open", "friends", out var box).Wide()
            .With(new FaceBookViewController { questBox = box, reward = Item.Parse("10 gems") });

    /// <summary>For the menu's rail, shown where the build offers a network.</summary>
    public static SceneObject MenuButton()
    {
        var medal = Menu.Medal("menu/friends", "settings_social", out var button);
        return medal.With(new UIFriendsButton { button = button });
    }

    private static SceneObject FriendRow() => Kit.Row()
        .Made<UIFriendRow>(row =>
        {
            // This sprite is the same for every row, whereas the photo, name and level below are
            // bound to controls left empty here, to be filled for each friend.
            row.botPhoto = Sprites.Get("friends/pip");
            return
            [
                Kit.Picture().Size(72, 72).As(out row.photo),
                Kit.Column(
                    Kit.Label().Align(Anchor.MiddleLeft).Wide().As(out row.friendName),
                    Kit.Caption().Align(Anchor.MiddleLeft).Wide().As(out row.levelText)).Gap(0).Wide(),
                Kit.QuietButton("friends_visit", out row.visitButton),
            ];
        })
        .Gap(Theme.RowGap).On(Theme.Sand.WithAlpha(0.6f)).Pad(Theme.Gap, Theme.NarrowGap).Wide();
}
