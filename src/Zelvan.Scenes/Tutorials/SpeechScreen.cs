using static Zelvan.SDK.GUI.WindowBase;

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

    /// <summary>The middle of the picture, where gestures are shown.</summary>
    public static SceneObject? Spot => GUIManager.Instance.Find($"{nameof(GuiRoot.Hud)}/{SpotName}");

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
        var area = Kit.Box(main, other).Oriented(
            static wide => wide.Span(new(0.5f, 0), new(0.5f, 1), new(-450, -450, 14, Theme.Margin)),
            static tall => tall.Fill(new(Theme.Margin, Theme.Margin, ColouringScreen.TopBar + 20, Theme.Margin)));
        window.modes = area.Add<ModeSwitcher>().With("main", main).With("other", other);
        return area;
    });

    private static SceneObject Bubble(Color nameColor)
    {
        var bubble = new UIBubble();
        var room = Kit.Box();
        var stand = Figures.Stand(out bubble._pool, LargeFigure).At(Anchor.LowerLeft, FigureInset, 1.5f);
        var words = Kit.Column(
                Kit.Label().FontSize(20).Tint(nameColor).Align(Anchor.MiddleLeft).Height(26).Wide()
                    .As(out bubble.charapterName),
                Kit.Body().Align(Anchor.UpperLeft).Wide().As(out bubble.text))
            .Gap(0).Align(Anchor.MiddleLeft).Wide();
        var next = Kit.IconButton("next", out bubble.nextButton, 64, Theme.Accent).Appearing();
        var card = Kit.Row(room, words, next, stand).Named("Speech").Gap(12).Pad(new Padding(FigureInset, 20, 10, 12))
            .On(Theme.Card, Theme.WindowShape with { Radius = Theme.CardRadius, Outline = (Theme.Gold, 3) })
            .Set<Image>(image => image.RaycastTarget = false)
            .Width(0).At(Anchor.UpperCenter);
        var root = Kit.Box(card).Named("Bubble").Fill().With(bubble);
        bubble.modes = root.Add<ModeSwitcher>()
            .With("Top", Switch.Call(() => Place(isLarge: false), soft: true))
            .With("Bottom", Switch.Call(() => Place(isLarge: true), soft: true));
        return root.Oriented(_ => bubble.modes.Refresh(), _ => bubble.modes.Refresh());

        void Place(bool isLarge)
        {
            var (edge, figure, height) = isLarge ? (0, LargeFigure, 168) : (1, SmallFigure, 82);
            var rect = card.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
            (rect.AnchoredPosition, rect.SizeDelta) = (new(0, isLarge ? Lift : 0), rect.SizeDelta with { X = 0 });
            card.Require<SizeFitter>().FitWidth = false;
            room.Size(figure * 0.8f, height);
            stand.Transform.LocalScale = new(figure / LargeFigure);
            bubble.text.FontSize = isLarge ? Theme.BodySize : Theme.BodySize - 2;
        }
    }
}
