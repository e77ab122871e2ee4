/*
 * Builds the phone in two places: a button for the menu and the window that it opens. Both give
 * their controls to UIPhone, which MenuButton gets through Menu.Opening and Window through
 * Kit.Overlay. Notice and Apps make the parts of the home screen, each with a switcher between
 * "quiet" and "news". Case is the frame around them and also serves the messenger.
 */
namespace Zelvan.Scenes;

/// <summary>The phone: its button on the menu, its case and its home screen.</summary>
public static class Phone
{
    /// <summary>
    /// The screen is inset by this much and its corner radius is reduced by it, 52 - 12 = 40, so
    /// the frame is equally thick along the sides and around the corners.
    /// </summary>
    private const float Bezel = 12;
    private const float Radius = 52;

    public static SceneObject MenuButton()
    {
        var tile = Menu.Opening<UIPhone, UIPhoneBtn>(Menu.Tile("chat", "phone", Theme.Plum, out _), out var phone);
        // The shaking is over at 0.7 and the clip lasts 1.8, so each ring is followed by a pause
        // of 1.1 seconds.
        var ring = new AnimationClip("Ring", 1.8f).Looping()
            .Rotate("", [0, 13, -13, 11, -11, 7, 0], end: 0.7f)
            .Scale("", [1, 1.12f, 1], end: 0.7f);
        // The mark is a child of the face, which the clip moves, so it shakes along with the
        // picture.
        var face = tile.Find(Menu.Face)!.Holding(Menu.Mark().As(out SceneObject mark));
        phone.notificationSound = "notification";
        // The state is kept while the object is disabled, so a ringing phone still rings when the
        // menu is shown again. "Still" is an empty clip for the animator to rest in when the flag
        // is false.
        phone.phoneAnimator = face.Add(new Animator { keepStateOnDisable = true })
            .With(new AnimationClip("Still"), ring)
            .When(phone.NotificationAnim, true, ring.Id)
            .When(phone.NotificationAnim, false, "Still");
        // The component sits on the tile and not on the mark: it switches the mark off, and on the
        // mark it would disable itself and lose its subscriptions.
        return tile.With(new UnreadMark { mark = mark });
    }

    public static SceneObject Window() => Kit.Overlay<UIPhone>(
        phone => Case(
                Kit.Picture("story/wallpaper", 0).Fill(),
                Kit.Panel(Theme.Ink, 11).Size(110, 22).At(Anchor.UpperCenter, 0, -Theme.SmallGap),
                Notice(phone).Dock(Anchor.UpperCenter, 150, 18),
                Apps(phone).At(Anchor.MiddleCenter, 0, Theme.SmallGap),
                Kit.IconButton("close", out phone.backBtn).At(Anchor.LowerCenter, 0, Theme.Margin))
            .Size(420, 680).At(Anchor.MiddleCenter)
            .Oriented(device => device.Magnified(1), device => device.Magnified(1.5f)),
        fromScale: 0.88f).Set<UIPhone>(phone => (phone.OpenSound, phone.CloseSound) = ("window_open", "window_close"));

    /// <summary>The dark frame of the device around a screen whose children place themselves.</summary>
    internal static SceneObject Case(params SceneObject[] screen) =>
        Kit.Box(Kit.Box(screen).Named("Screen").On(Theme.Paper, Radius - Bezel).Clipped(Radius - Bezel).Fill(Bezel))
            .Named("Case")
            .On(Theme.Ink, Theme.WindowShape with { Radius = Radius, Outline = (Theme.SoftInk, 3) });

    private static SceneObject Notice(UIPhone phone)
    {
        var words = Kit.Column(
            Kit.Label("phone_new_message").FontSize(Theme.CalloutSize),
            Kit.Caption("phone_tap_to_read").FontSize(Theme.NoteSize).OneLine());
        var news = Kit.Row(
                Kit.Art(null, 76).As(out phone.notificationImage),
                words.Gap(0).Align(Anchor.MiddleLeft).Wide())
            .Named("News").Gap(Theme.SmallGap).Pad(Theme.RowGap, 0).On(Theme.Card, Theme.CardShape)
            .Dock(Anchor.LowerCenter, 108)
            .Clickable(out phone.notificationBtn);
        var quiet = Kit.Row(Kit.Icon("bell", Theme.SmallIconSize), Kit.Label("phone_no_news").FontSize(Theme.LabelSize))
            .Gap(Theme.NarrowGap).Pad(Theme.Gap, 0).Height(Theme.CompactHeight)
            .On(Theme.Card.WithAlpha(0.7f), RoundedShape.Pill).At(Anchor.MiddleCenter);
        var notice = Kit.Box(quiet, news).Named("Notice");
        // The two cards share one space and only one shows at a time. The mode names are plain
        // strings, used again in Apps, so keep their spelling the same as in the code that selects
        // them.
        phone.modes = notice.Add<ModeSwitcher>().With("quiet", quiet).With("news", news);
        return notice;
    }

    private static SceneObject Apps(UIPhone phone)
    {
        // Made ahead of the row because it is needed twice: as a child of the messages icon and as
        // the part that "news" shows. In "quiet" no mark is shown.
        var mark = Menu.Mark();
        // Three apps of 124 take 372 of the screen's 396 units, which leaves 24 for the two gaps;
        // a fourth would not fit in this row. The first two buttons are handed to UIPhone, while
        // the collections open from a click handler set here.
        var apps = Kit.Row(
            App("story/messages", "phone_messages", out phone.messengerBtn, mark),
            App("items/picture", "phone_gallery", out phone.galleryBtn),
            App("items/studio", "menu_collections", out _).OnClick(() => WindowBase.Open<UICollections>()));
        phone.messengerModes = apps.Add<ModeSwitcher>().With("quiet").With("news", mark);
        return apps.Gap(Theme.Hairline).Named("Apps");
    }

    /// <summary>
    /// A null mark means an app without one. The whole column is clickable, so a tap on the label
    /// under the icon counts too.
    /// </summary>
    private static SceneObject App(string art, string key, out Button button, SceneObject? mark = null) => Kit.Column(
            Kit.Box(Kit.Art(art, 76).At(Anchor.MiddleCenter), mark).Size(104)
                .On(Theme.Card, Theme.CardShape with { Radius = 28 }),
            Kit.Label(key).FontSize(Theme.NoteSize))
        .Named(key).Gap(Theme.NarrowGap).Width(124).Clickable(out button);
}
