/*
 * Builds the toast and the item hint and hands their pieces to SoaringText and UIItemHint, which
 * run them. The hint joins the windows, while the toast goes on the overlay. Neither plate takes
 * presses.
 */
namespace Zelvan.Scenes;

/// <summary>The two small ways in which the game speaks up: the toast and the hint of an item.</summary>
public static class Notes
{
    public static void AddTo(GuiRoot gui)
    {
        gui.Windows.Holding(ItemHint());
        gui.Overlay.Holding(Toast());
    }

    /// <summary>
    /// The text starts hidden and the plate at zero alpha, so nothing shows until SoaringText,
    /// which holds both, brings them up.
    /// </summary>
    private static SceneObject Toast() => Kit.Box().Named("Toast").Fill().Made<SoaringText>(toast =>
    [
        Kit.Column(Kit.Body().Bold().Tint(Theme.Light).Wide().As(out toast.text).Hidden())
            .Named("Plate")
            .On(Theme.Ink.WithAlpha(0.94f), new RoundedShape(32) { Shadow = (Theme.Shadow, 18, 6) })
            .Pad(Theme.WideGap, Theme.Gap)
            .Width(600)
            .At(Anchor.MiddleCenter, 0, 150)
            .With(out toast.canvasGroup)
            .Set<OpacityGroup>(plate => plate.Alpha = 0)
            .Untouchable(),
    ]);

    private static SceneObject ItemHint() => Kit.Overlay<UIItemHint>(hint =>
    {
        // The flags let the hint open without closing the window below or darkening it.
        hint.settings = WindowBase.WindowSettings.NoCloseallOnOpen | WindowBase.WindowSettings.HideDarkBack
            | WindowBase.WindowSettings.Secondary;
        (hint.cursorOffset, hint.left, hint.right) = (new(14, 0), Vector2.Zero, Vector2.Zero);
        (hint.defaultWidth, hint.pivotBounds) = (250, new(0.35f, 0.65f));
        // The description takes its width from defaultWidth, so that has to be set first.
        var words = Kit.Column(
            Kit.Label().Tint(Theme.Gold).As(out hint.titleText),
            Kit.Caption().FontSize(Theme.LabelSize).Tint(Theme.Light).Align(Anchor.MiddleLeft).Width(hint.defaultWidth)
                .As(out hint.descriptionText));
        // The arrow is a 24-unit square turned by 45 degrees, about 34 from tip to tip, in the
        // plate's own colour.
        return Kit.Row(
                Kit.Panel(Theme.Ink, 4).Size(24).At(Anchor.MiddleCenter).Turned(45).As(out hint.arrow),
                Kit.Art(null, 56).As(out hint.sourceImage),
                words.Gap(0).Align(Anchor.MiddleLeft))
            .On(Theme.Ink, new RoundedShape(Theme.CardRadius) { Shadow = (Theme.Shadow, 16, 6) })
            .Pad(Theme.Gap, Theme.SmallGap)
            .Gap(Theme.SmallGap)
            .At(Anchor.MiddleCenter)
            .Untouchable()
            .As(out hint.hintTransform);
    });
}
