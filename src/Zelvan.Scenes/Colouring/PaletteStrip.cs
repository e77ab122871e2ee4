/*
 * Builds the list of colours as one pooled strip on a tray, running downwards in landscape and to
 * the right in portrait. Build makes the list from the Swatch template and gives strip and tray a
 * layout for each orientation. The strip's callbacks also go through Run, which turns the scroll
 * panel when its direction differs from the wanted one. Ring and Disc supply the round layers of a
 * swatch.
 */
namespace Zelvan.Scenes;

/// <summary>The palette: down the left side of a wide window, along the bottom of a tall one.</summary>
public static class PaletteStrip
{
    public const float Thickness = 120;

    private const float Cell = 94;

    /// <summary>The card under the palette and the boosters, keeping them apart from a zoomed picture.</summary>
    internal static RoundedShape Tray => Theme.CardShape with { Radius = 34 };

    public static SceneObject Build(out RowPooledScrollPanel panel)
    {
        var list = Kit.PooledList(out panel, Swatch()).Set<Clip>(clip => clip.Radius = 24).Oriented(
            static strip => Run(strip.Fill(new(1, 8)), vertical: true),
            static strip => Run(strip.Fill(new(8, 1)), vertical: false));
        return Kit.Box(list).Named("Palette").On(Theme.Card, Tray).Oriented(
            static card => card.Span(
                Vector2.Zero,
                Vector2.UnitY,
                new(Theme.Margin, -Theme.Margin - Thickness, ColouringScreen.TopBar + 4, Theme.Margin)),
            static card => card.Dock(Anchor.LowerCenter, Thickness, Theme.Margin));
    }

    private static void Run(SceneObject strip, bool vertical)
    {
        var panel = strip.Require<RowPooledScrollPanel>();
        var direction = vertical ? ContentDirection.Down : ContentDirection.Right;
        // A panel that already runs the wanted way keeps its values, and the game controller is
        // not called.
        if (panel.Direction == direction)
        {
            return;
        }

        (panel.Direction, panel.Scroller.Vertical, panel.Scroller.Horizontal) = (direction, vertical, !vertical);
        panel.Scroller.Content.SceneObject.At(vertical ? Anchor.UpperCenter : Anchor.MiddleLeft);
        // This follows the changes of direction, scroll axes and content anchor, so that it works
        // from the new ones.
        panel.CalculateValues();
        if (strip.ActiveInHierarchy)
        {
            // Only a strip that is on show passes the turn on; one that is hidden or not yet
            // placed is turned without touching Instance.
            SVGGameController.Instance.UpdateOrientation();
        }
    }

    private static SceneObject Swatch()
    {
        var swatch = new ColorButton { light = Theme.Light, dark = Theme.Ink };
        // The discs lie from back to front, each leaving a rim of the one beneath. Mark shows (92
        // - 85) / 2 = 3.5 units around the card, and the filling ring shows (80 - 67) / 2 = 6.5
        // units.
        var face = Kit.Box(
                Disc(92, Theme.Ink).Named("Mark"),
                Disc(85, Theme.Card),
                Disc(82, Theme.Light, RoundedShape.Pill with { Outline = (Theme.Line, 1) }),
                Disc(80, Color.White).As(out swatch.back),
                Ring(80, Color.White, out swatch.image),
                Disc(67, Theme.Card),
                Disc(62, Color.White, RoundedShape.Pill with { Outline = (Theme.Ink.WithAlpha(0.16f), 1.5f) })
                    .As(out swatch.core),
                Kit.Label().FontSize(Theme.ButtonSize).Outlined(1.5f).Fill().As(out swatch.text))
            .Named("Face").Size(Cell - 8).At(Anchor.MiddleCenter);
        // The list places the cell, while Gliding shifts only the face inside it, so the clickable
        // area stays where the list put it.
        var cell = Kit.Box(face).Named("Swatch").Size(Cell).Clickable(out swatch.button)
            .With(swatch).With(new Gliding { looks = face.Rect });
        // The clips find their targets by the names Face and Mark, which must match those above.
        // Active switches between Selected and Idle; neither rule leads to Hide, which calls
        // RemoveButton once the face has shrunk.
        swatch.animator = cell.Add<Animator>()
            .With(
                new AnimationClip("Idle").Scale("Face", [0.92f]).Alpha("Face/Mark", [0]),
                new AnimationClip("Selected").Scale("Face", [1]).Alpha("Face/Mark", [1]),
                new AnimationClip("Hide", 0.4f).Scale("Face", [1, 0], Easing.easeInBack)
                    .AtEnd<ColorButton>(done => done.RemoveButton()))
            .When("Active", true, "Selected")
            .When("Active", false, "Idle");
        return cell;
    }

    /// <summary>A disc that fills clockwise; a smaller one on top makes it a ring.</summary>
    internal static SceneObject Ring(float size, Color color, out Image fill)
    {
        var disc = Disc(size, color).As(out fill);
        (fill.Type, fill.FillMethod) = (ImageType.Filled, FillMethod.Radial);
        return disc;
    }

    internal static SceneObject Disc(float size, Color color, RoundedShape? shape = null) =>
        Kit.Box().Named("Disc").On(color, shape ?? RoundedShape.Pill).Size(size).At(Anchor.MiddleCenter);
}
