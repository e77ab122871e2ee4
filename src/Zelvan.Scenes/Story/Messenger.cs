/*
 * Builds the messenger as a phone case that holds two pages at once, the contacts and the chat.
 * Window hands the new UIMessenger to Device, which builds both pages, stores their controls in it
 * and lets a ModeSwitcher show one page at a time. The teal header and the two buttons lie outside
 * the pages, so they stay in place when the page changes. Footer, Hint and Words are shared with
 * the chat page.
 */
namespace Zelvan.Scenes;

/// <summary>The messenger's window with its list of contacts.</summary>
public static partial class Messenger
{
    private const float HeaderHeight = 88;
    private const float HintHeight = 64;
    private const float ButtonSize = 56;
    private const float ButtonRoom = 92;

    public static SceneObject Window() => Kit.Overlay<UIMessenger>(Device, fromScale: 0.92f);

    private static SceneObject Device(UIMessenger messenger)
    {
        // The back key steps from a chat to the contacts, which it could not if it closed the window first.
        messenger.Settings = WindowBase.WindowSettings.ManualCloseOnly;
        (messenger.OpenSound, messenger.CloseSound) = ("window_open", "window_close");
        var (contacts, chat) = (Contacts(messenger), Chat().As(out messenger.chat));
        // Order is depth: doodles and header go first to lie behind the pages, the buttons last to
        // lie above them. The button with the back picture is the one given to UIMessenger as
        // closeButton, while the cross calls Close directly from either page.
        var device = Phone.Case(
            Kit.Picture("story/doodles", 0).Fill(),
            Kit.Panel(Theme.Teal, 0).Named("Header").Dock(Anchor.UpperCenter, HeaderHeight),
            contacts,
            chat,
            Kit.IconButton("back", out messenger.closeButton, ButtonSize)
                .At(Anchor.UpperLeft, Theme.Gap, -Theme.RowGap),
            Kit.IconButton("close", out _, ButtonSize).At(Anchor.UpperRight, -Theme.Gap, -Theme.RowGap)
                .OnClick(messenger.Close));
        messenger.modes = device.Add<ModeSwitcher>()
            .With(UIMessenger.MessengerMode.ContactList, contacts)
            .With(UIMessenger.MessengerMode.Chat, chat);
        // Both layouts set the scale, since a turn back to wide would otherwise keep the 1.16 of
        // the tall one. The tall case comes out at about 696 by 1137.
        return device.Oriented(
            wide => wide.Size(820, 690).At(Anchor.MiddleCenter).Magnified(1),
            tall => tall.Size(600, 980).At(Anchor.MiddleCenter).Magnified(1.16f));
    }

    /// <summary>
    /// The list fills what the header and the hint leave: in the wide case of 690, less two bezels
    /// of 12, that is 666 - 88 - 64 = 514 units.
    /// </summary>
    private static SceneObject Contacts(UIMessenger messenger) => Kit.Box(
            Kit.Heading("phone_messages").Tint(Theme.Light).Dock(Anchor.UpperCenter, HeaderHeight),
            Kit.Scroll(Kit.Column().Gap(Theme.SmallGap).Listing(out messenger.contacts, Contact()))
                .Fill(new(0, 0, HeaderHeight, HintHeight)),
            Footer(Hint(), HintHeight).Dock(Anchor.LowerCenter, HintHeight))
        .Named("Contacts").Fill();

    private static SceneObject Contact()
    {
        var contact = new ContactItem();
        var online = Kit.Box().Size(24).At(Anchor.LowerRight)
            .On(Theme.Teal, RoundedShape.Pill with { Outline = (Theme.Card, 4) });
        var unread = Kit.Row(Kit.Label().FontSize(Theme.LabelSize).Tint(Theme.Light).As(out contact.counterMessages))
            .Size(38).On(Theme.Accent, RoundedShape.Pill);
        var words = Kit.Column(
            Kit.Label().As(out contact.contactName),
            Words(Theme.SoftInk, Theme.CaptionSize).Wide().As(out contact.lastMessage));
        var card = Kit.Row(
                Kit.Art(null, 84).As(out contact.avatar).Holding(online),
                words.Gap(0).Align(Anchor.MiddleLeft).Wide(),
                unread)
            .Named("Contact").Gap(Theme.RowGap).Pad(Theme.Gap, Theme.SmallGap).Wide().On(Theme.Card, Theme.CardShape)
            .Clickable(out contact.button);
        // Offline names no parts, so it hides the unread counter as well as the dot on the avatar.
        contact.modes = card.Add<ModeSwitcher>()
            .With(ContactItem.ContactMode.Online, online, unread)
            .With(ContactItem.ContactMode.Offline);
        return card.With(contact);
    }

    private static SceneObject Hint() => Kit.Column(Kit.Caption("messenger_hint").OneLine().Wide());

    /// <summary>
    /// Rich text is off so that tags in a message appear as plain characters, and the words take no
    /// taps, so a tap on them reaches the button they lie on.
    /// </summary>
    private static SceneObject Words(Color ink, int size = Theme.BodySize) => SceneObject.UI("Words")
        .With(new SpriteText { FontSize = size, Color = ink, RichText = false, RaycastTarget = false })
        .Align(Anchor.MiddleLeft);
}
