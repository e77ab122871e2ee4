/*
 * Builds the messenger's chat page: a header with the contact, the scrolled lines, and a footer of
 * answers or a farewell. UIChat receives the lists, labels and switcher, with Line and Answer as
 * the items its lists are filled from. Each item carries its own component and switcher, so one
 * kind of row can serve every sort of message. The page has no header background or buttons, since
 * Device draws those around it.
 */
namespace Zelvan.Scenes;

public static partial class Messenger
{
    private static SceneObject Chat()
    {
        var chat = new UIChat { soundOnPrinting = "typing", soundOnPushMessage = "message" };
        // Two labels rather than one with changing text, so that the switcher can choose between
        // them by showing one and hiding the other.
        var (online, offline) = (Status("messenger_online"), Status("messenger_offline"));
        var name = Kit.Column(Kit.Label().Tint(Theme.Light).As(out chat.ContactName), online, offline);
        // ButtonRoom on both sides keeps the avatar and the name clear of the back and close
        // buttons that Device lays over the header.
        var header = Kit.Row(Kit.Art(null, 66).As(out chat.avatar), name.Gap(0).Align(Anchor.MiddleLeft).Wide())
            .Gap(Theme.RowGap).Pad(ButtonRoom, 0).Height(HeaderHeight).Wide();

        var lines = Kit.Column().Gap(Theme.SmallGap).Align(Anchor.UpperCenter).Listing(out chat.dialogList, Line());
        var scroll = Kit.Scroll(lines);
        (chat.scroll, chat.content) = (scroll.Rect, lines.Rect);
        (lines.Rect.AnchorMin, lines.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);

        var answers = Kit.Column().Named("Answers").Gap(Theme.SmallGap).Listing(out chat.anwerBtnList, Answer());
        var farewell = Hint();
        var tray = Footer(Kit.Column(Waiting(answers), answers.Wide()), 170);
        var panel = Kit.Column(header, scroll, tray, Footer(farewell, HintHeight)).Named("Chat").Gap(0).Fill();
        // Automatic lists neither the tray nor the farewell, so the chat then has no footer and
        // the lines can use its height.
        chat.modes = panel.Add<ModeSwitcher>()
            .With(UIChat.ChatMode.InProgress, online, tray)
            .With(UIChat.ChatMode.Complete, offline, farewell)
            .With(UIChat.ChatMode.Automatic, online);
        return panel.With(chat);

        static SceneObject Status(string key) => Kit.Caption(key).FontSize(Theme.NoteSize).Tint(Theme.Light).OneLine();
    }

    /// <summary>
    /// The height is a minimum, so a footer can grow with its content, as the tray does when its
    /// answers need more than 170.
    /// </summary>
    private static SceneObject Footer(SceneObject column, float height) => column
        .On(Theme.Sand, 0).Pad(Theme.Margin, Theme.RowGap).Wide()
        .Set<LayoutElement>(element => element.MinHeight = height);

    /// <summary>
    /// The caption stands in while no answer is showing. Only active children count, so a hidden
    /// row in the list does not keep it away.
    /// </summary>
    private static SceneObject Waiting(SceneObject answers) => Kit.Caption("messenger_answers").Fill()
        .With(new StandIn { isNeeded = () => !answers.Transform.Children.Any(child => child.SceneObject.Active) });

    private static SceneObject Line()
    {
        var line = new MessageItem();
        var avatar = Kit.Art(null, 54).As(out line.image);
        var theirs = Bubble(Theme.Card, Words(Theme.Ink).As(out line.messageText));
        var mine = Bubble(Theme.Teal, Words(Theme.Light).As(out line.myMessageText));
        // An indent is 70 wide and takes the row's spare width. With "before" shown it pushes my
        // bubble to the right; with "after" shown it keeps the other side's bubble at the left,
        // and neither bubble can span the whole row.
        var (before, after, typing) = (Indent(), Indent(), Bubble(Theme.Card, Dots()));
        var news = Kit.Caption("messenger_new").FontSize(Theme.NoteSize).OneLine();
        var separator = Kit.Row(Kit.Divider(), news, Kit.Divider()).Wide();
        var row = Kit.Row(avatar, theirs, typing, after, before, mine, separator)
            .Named("Line").Gap(Theme.SmallGap).Align(Anchor.LowerLeft).Wide();
        // The row holds the parts of all four kinds, and a mode shows just its own. Typing takes
        // the place of the other side's words beside the same avatar, so the text can replace the
        // dots without a shift to the other side.
        line.modes = row.Add<ModeSwitcher>()
            .With(UIChat.PhraseOwner.Me, before, mine)
            .With(UIChat.PhraseOwner.Interlocutor, avatar, theirs, after)
            .With(UIChat.PhraseOwner.Animation, avatar, typing, after)
            .With(UIChat.PhraseOwner.Separator, separator);
        return row.With(line);

        static SceneObject Indent() => Kit.Box().Width(70).Set<LayoutElement>(element => element.FlexibleWidth = 1);
    }

    private static SceneObject Bubble(Color color, SceneObject content) => Kit.Column(content)
        .Named("Bubble").Pad(Theme.Gap, Theme.SmallGap)
        .On(color, new RoundedShape(24) { Shadow = (Theme.Shadow, 5, 2) }).Appearing();

    private static SceneObject Dots()
    {
        var (dots, hops) = (Kit.Box().Named("Dots").Size(56, 32), new AnimationClip("Typing", 1).Looping());
        for (var i = 0; i < 3; i++)
        {
            var dot = Kit.Panel(Theme.SoftInk, 6).Named($"Dot {i}").Size(Theme.DotSize);
            dots.Holding(dot.At(Anchor.MiddleCenter, (i - 1) * 20, -2));
            // Each dot is found by its own name, so the names must differ. The hops overlap like a
            // wave, at 0 to 0.5, 0.15 to 0.65 and 0.3 to 0.8, and the dots rest until the second
            // is over.
            hops.Move(dot.Name, [(0, 0), (0, 8), (0, 0)], start: i * 0.15f, end: i * 0.15f + 0.5f);
        }

        return dots.With<Animator>(animator => animator.With(hops));
    }

    private static SceneObject Answer()
    {
        var answer = new UIAnswerItem();
        var button = Kit.Row(Words(Theme.Ink).Bold().Align(Anchor.MiddleCenter).Wide().As(out answer.text))
            .Named("Answer").Pad(new Padding(Theme.Margin, Theme.Margin, Theme.RowGap, 19)).Wide()
            .On(Theme.Card, Theme.ButtonShape with { Radius = 33, Outline = (Theme.Teal, 2.5f) })
            .Clickable(out answer.button);
        // Standart names no parts and so leaves the button's own colour; only a selected answer is
        // recoloured.
        answer.modes = button.Add<ModeSwitcher>()
            .With(UIAnswerItem.AnswerMode.Standart)
            .With(UIAnswerItem.AnswerMode.Selected, Switch.Color(button.Require<Image>(), Theme.Chosen));
        return button.With(answer);
    }
}
