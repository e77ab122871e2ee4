/*
 * Builds a conversation's object tree once and hands its parts to UIConversation and its helper
 * components. Build lays out the phrase card, the note, three places for figures, the arrow and
 * the answers; Place gives each place's list an Actor as its item, and Answers does the same with
 * Answer. One UIConversationBubble is shared by the stage and the actors, so it is made before the
 * places. ModeSwitchers then decide which parts show at a given moment.
 */
namespace Zelvan.Scenes;

/// <summary>The stage of a conversation: figures on a card with the phrase, and the answers between them.</summary>
public static class ConversationWindow
{
    private const float CardHeight = 200;
    private const float FigureHeight = 400;

    public static SceneObject Build() => Kit.Overlay<UIConversation>(window =>
    {
        window.Settings = WindowBase.WindowSettings.HideMainUI;
        var bubble = new UIConversationBubble();
        var card = Kit.Box(Phrase().As(out window.phraseText)).Named("Card").On(Theme.Card, Theme.WindowShape).Fill();
        var note = Kit.Box(Phrase().Set<Text>(text => text.Style = FontStyle.Italic).As(out Text noteText))
            .Named("Note").On(Theme.Sand, Theme.WindowShape with { Outline = (Theme.Gold, 6) }).Fill();
        (bubble.phrase, bubble.phraseBackground) = (window.phraseText, card);
        // The string "Note" ties this panel to the container of the same position made below, so
        // rename both together.
        bubble.bubbles = [new() { position = "Note", panel = note, text = noteText }];

        var places = Kit.Box().Named("Places").Fill().With(out window.spawner);
        window.spawner.containers =
        [
            Place(places, "Left", Anchor.UpperLeft, bubble),
            Place(places, "Right", Anchor.UpperRight, bubble),
            Place(places, "Note", Anchor.UpperCenter, bubble),
        ];

        var (answers, arrow) = (Answers(window), Arrow());
        // In the tall layout the width of 680 is twice the 340 of a place, so the left and right
        // figures just fit side by side.
        var stage = Kit.Box(card, note, places, arrow, answers).Named("Stage").With(bubble).Oriented(
            wide => wide.Size(1160, CardHeight).At(Anchor.LowerCenter, 0, Theme.Margin),
            tall => tall.Size(680, CardHeight + 70).At(Anchor.LowerCenter, 0, 110));
        // Card, note and places belong to neither mode, so a change of mode swaps only the arrow
        // and the answers.
        window.switcher = stage.Add<ModeSwitcher>()
            .With(UIConversation.ConversationMode.Speak, arrow)
            .With(UIConversation.ConversationMode.Ask, answers);
        var skip = Kit.QuietButton("talk_skip", out window.skipButton);
        // Later children lie over earlier ones: the skip button follows the full-size "Next" area
        // so that it gets its own taps.
        return Kit.Box(
            Kit.Picture("backdrops/seaside", 0).Fill(),
            stage,
            Kit.Box().Named("Next").Fill().With<HitArea>().With(out window.nextButton),
            skip.At(Anchor.UpperRight, -Theme.Margin, -Theme.Margin)).Fill();
    });

    /// <summary>
    /// The card's size is fixed, so a long phrase has to shrink to fit: on the wide card of 1160 by
    /// 200 these insets leave 1032 by 136.
    /// </summary>
    private static SceneObject Phrase() => Kit.Body().FontSize(Theme.HeadingSize).Shrinking().Fill(new(64, 64, 36, 28));

    private static SceneObject Arrow() => Kit.Icon("next").Tint(Theme.Accent)
        .At(Anchor.LowerRight, -Theme.Margin, Theme.Gap)
        .With<Animator>(animator => animator.With(
            new AnimationClip("Nudge", 1).Move("", [(0, 0), (8, 0), (0, 0)]).Looping()));

    private static UIConversationSpawner.Container Place(
        SceneObject places, string position, Anchor corner, UIConversationBubble bubble)
    {
        var container = new UIConversationSpawner.Container { position = position };
        // Only the right-hand place is reverted; the left and the note's place keep the figure's
        // own direction.
        container.reverted = corner == Anchor.UpperRight;
        // The row is 400 high but is raised only 392 from the card's top edge, so a figure's lower
        // edge reaches 8 units below that edge and no gap shows between them.
        var row = Kit.Row().Named(position).Size(340, FigureHeight).At(corner, 0, FigureHeight - 8);
        places.Holding(row.Listing(out container.list, Actor(bubble)));
        return container;
    }

    private static SceneObject Actor(UIConversationBubble bubble)
    {
        var actor = new UIConversationActor { bubble = bubble, enableRecolor = false };
        var figure = Figures.Stand(out actor.mobPanel, FigureHeight).At(Anchor.LowerCenter).As(out actor.mobRoot);
        var stance = Kit.Box(figure).Named("Stance").Fill().Pivoted(Anchor.LowerCenter);
        // Starts disabled so that nothing shrinks until a mode asks for it. It scales the stance,
        // whose pivot is the middle of its lower edge, so the figure keeps its footing; the name
        // tag is outside the stance and keeps its size.
        var stepBack = stance.Add(new ScaleTween { from = Vector3.One, to = new(0.86f, 0.86f, 1), Enabled = false });
        var tag = Kit.Row(Kit.Label().Tint(Theme.Light).As(out actor.mobName))
            .Named("Name").Pad(Theme.Margin, 0).Height(Theme.ChipHeight)
            .On(Theme.Accent, RoundedShape.Pill with { Outline = (Theme.Card, 3) })
            .At(Anchor.LowerCenter, 0, -Theme.Gap);
        var root = Kit.Box(stance, tag).Named("Actor").Size(320, FigureHeight);
        // Active shows the tag and runs the tween back to full size, Inactive hides the tag and
        // runs it on to 0.86, and Bubble hides the tag without touching the tween.
        actor.switcher = root.Add<ModeSwitcher>()
            .With(UIConversationActor.ActorMode.Active, tag, Switch.Tween(stepBack, forward: false, atOnce: true))
            .With(UIConversationActor.ActorMode.Inactive, Switch.Tween(stepBack, atOnce: true))
            .With(UIConversationActor.ActorMode.Bubble);
        return root.With(actor);
    }

    /// <summary>
    /// The list is 360 high, so an offset of 360 plus the margin puts its lower edge one margin
    /// above the card, between the figures. The tall layout has no room there and adds
    /// FigureHeight, which lifts the list over their heads.
    /// </summary>
    private static SceneObject Answers(UIConversation window) => Kit.Column()
        .Named("Answers").Gap(Theme.RowGap).Align(Anchor.LowerCenter).Listing(out window.answerList, Answer())
        .Oriented(
            wide => wide.Size(450, 360).At(Anchor.UpperCenter, 0, 360 + Theme.Margin),
            tall => tall.Size(600, 360).At(Anchor.UpperCenter, 0, 360 + FigureHeight + Theme.Margin));

    private static SceneObject Answer()
    {
        var answer = new UIConversationAnswer();
        var price = Kit.Row().Listing(out answer.answerPrice, ItemViews.Inline(out Zelvan.SDK.Defaults.ItemPrefab _, 38));
        var button = Kit.Row(Kit.Body().Bold().Wide().As(out answer.answerText), price)
            .Named("Answer").Gap(Theme.SmallGap).Pad(new Padding(Theme.Margin, Theme.Margin, Theme.Gap, 23)).Wide()
            .On(Theme.Card, Theme.ButtonShape with { Radius = 36 })
            .Clickable(out answer.answerButton);
        // Free names no parts, so the price row shows for a paid answer only, together with the
        // gold background.
        answer.switcher = button.Add<ModeSwitcher>()
            .With(UIConversationAnswer.AnswerMode.Free)
            .With(UIConversationAnswer.AnswerMode.Paid, price, Switch.Color(button.Require<Image>(), Theme.Gold));
        return button.With(answer);
    }
}
