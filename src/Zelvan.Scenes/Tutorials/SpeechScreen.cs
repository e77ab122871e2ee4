using static Zelvan.SDK.Presentation.WindowBase;

namespace Zelvan.Scenes;

/// <summary>
/// The speech of tutorials: a slim card at the top beside what is pointed at, or a large one at the bottom.
/// </summary>
public static class SpeechScreen
{
    private const string SpotName = "Gesture spot";
    private const float LargeFigure = 300;
    private const float SmallFigure = 118;
    private const float FigureInset = 22;
    private const float StripHeight = 52;
    private const float StripMargin = 4;

    private static readonly Vector2 BadgeSize = new(88, 96);

    /// <summary>The middle of the picture, where gestures are shown.</summary>
    public static SceneObject? Spot => GUIManager.Instance.Find($"{nameof(GuiRoot.Hud)}/{SpotName}");

    /// <summary>How far down the screen the slim card reaches.</summary>
    public static float TopCardDepth => Screen.IsLandscape ? StripMargin + StripHeight : ColouringScreen.TopBar + 130;

    /// <summary>Whether the slim card runs along the top of a wide screen, over what lies there otherwise.</summary>
    public static bool IsAlongTheTop() => Screen.IsLandscape && UITutorialInterface.IsOpen()
        && SceneTree.FindAll<UIBubble>().Exists(static bubble => bubble.IsActiveAndEnabled
            && bubble.modes.Mode == (int)UITutorialInterface.TutorialPosition.Top);

    // In the menu the large card stands above the buttons, and above the arrow that points at one.
    private static float Lift => !Situation.InMenu ? 0 : Screen.IsLandscape ? 268 : 380;

    /// <summary>Call it before anything that should cover the speech joins the overlay.</summary>
    public static void AddTo(GuiRoot gui)
    {
        gui.Hud.Holding(Kit.Box().Named(SpotName).Size(360, 240).At(Anchor.MiddleCenter));
        gui.Pointers.Add(WheelGesture.Template());
        gui.Overlay.Holding(Window());
    }

    private static SceneObject Window() => Kit.Overlay<UITutorialInterface>(window =>
    {
        window.settings = WindowSettings.Secondary | WindowSettings.NoCloseallOnOpen | WindowSettings.HideDarkBack;
        (window.OpenSound, window.mainCharapter) = ("pop", Characters.Mira);
        var main = Bubble(Theme.Accent).As(out window._uiBubbleMainCharapter);
        var other = Bubble(Theme.Teal).As(out window._uiBubbleCharapter);
        // On a wide screen the card reaches further left than right, so that the badge hanging from its left end stands
        // between the back button and the mount of the widest picture.
        var area = Kit.Box(main, other).Oriented(
            static wide => wide.Span(new(0.5f, 0), new(0.5f, 1), new(-450, -410, StripMargin, Theme.Margin)),
            static tall => tall.Fill(new(Theme.Margin, Theme.Margin, ColouringScreen.TopBar + 20, Theme.Margin)));
        window.modes = area.Add<ModeSwitcher>().With("main", main).With("other", other);
        return area;
    });

    // The card takes the presses on it, which would otherwise reach what lies beneath, such as a Spin button.
    private static SceneObject Gilded(SceneObject card) => card
        .On(Theme.Card, Theme.WindowShape with { Radius = Theme.CardRadius, Outline = (Theme.Gold, 3) });

    private static SceneObject Bubble(Color nameColor)
    {
        var bubble = new UIBubble();
        var room = Kit.Box();
        var stand = Figures.Stand(out bubble._pool, LargeFigure).At(Anchor.LowerLeft, FigureInset, 1.5f);
        var words = Kit.Column(
                Kit.Label().FontSize(Theme.LabelSize).Tint(nameColor).Align(Anchor.MiddleLeft).Height(Theme.LineHeight)
                    .Wide()
                    .As(out bubble.charapterName),
                Kit.Body().Align(Anchor.UpperLeft).Wide().As(out bubble.text))
            .Gap(0).Align(Anchor.MiddleLeft).Wide();
        var next = Kit.IconButton("next", out bubble.nextButton, 64, Theme.Accent).Appearing();
        var badge = Gilded(Kit.Box()).Named("Badge").Size(BadgeSize.X, BadgeSize.Y).At(Anchor.UpperLeft, 8 - BadgeSize.X);
        var card = Gilded(Kit.Row(room, words, next, badge, stand)).Named("Speech").Gap(Theme.SmallGap)
            .Width(0).At(Anchor.UpperCenter);
        var root = Kit.Box(card).Named("Bubble").Fill().With(bubble);
        bubble.modes = root.Add<ModeSwitcher>()
            .With("Top", Switch.Call(() => Place(isLarge: false), soft: true))
            .With("Bottom", Switch.Call(() => Place(isLarge: true), soft: true));
        return root.Oriented(_ => bubble.modes.Refresh(), _ => bubble.modes.Refresh());

        void Place(bool isLarge)
        {
            // A wide screen has only a strip free above the picture, so the speaker moves to a badge beside it.
            var isStrip = !isLarge && Screen.IsLandscape;
            var (edge, figure, height) = isLarge ? (0, LargeFigure, 168) : (1, SmallFigure, 82);
            var rect = card.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
            (rect.AnchoredPosition, rect.SizeDelta) = (new(0, isLarge ? Lift : 0), rect.SizeDelta with { X = 0 });
            card.Require<SizeFitter>().FitWidth = false;
            card.Pad(isStrip
                ? new Padding(FigureInset, Theme.SmallGap, Theme.TinyGap, Theme.TinyGap)
                : new Padding(FigureInset, Theme.Gap, Theme.SmallGap, Theme.SmallGap));
            room.Size(isStrip ? 0 : figure * 0.8f, isStrip ? StripHeight - 8 : height);
            (badge.Active, bubble.charapterName.SceneObject.Active) = (isStrip, !isStrip);
            stand.Rect.AnchorMin = stand.Rect.AnchorMax = new(0, isStrip ? 1 : 0);
            stand.Rect.AnchoredPosition = isStrip ? new Vector2(17, 1.5f) - BadgeSize : new(FigureInset, 1.5f);
            stand.Transform.LocalScale = new((isStrip ? BadgeSize.X : figure) / LargeFigure);
            bubble.text.FontSize = isLarge ? Theme.BodySize : Theme.BodySize - (isStrip ? 5 : 2);
        }
    }
}
