using SkiaSharp;
using Zelvan.Scenes;

namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    // Drawn extents reach this far beyond the letters, for smoothed edges.
    private const int Fringe = 2;

    // The boxes of the letters of two lines close together overlap by their ascenders and descenders; a share of
    // the smaller box beyond this is letters on letters.
    private const int SharedTextPercent = 20;

    // A share of a text beyond this under a solid shape hides a letter or more.
    private const int CoveredPercent = 10;

    /// <summary>
    /// The texts that a player cannot read whole, as the last frame drew them: cut by the window's edge or by a clip,
    /// or partly under another text or a solid shape drawn after them. What lies behind the shade of a window is not
    /// read, nor what is being faded, nor a list's rows that its view cuts in scrolling.
    /// </summary>
    public IEnumerable<string> HiddenTexts
    {
        get
        {
            var frame = Draw().LastFrame;
            var cards = FrontCards().ToList();
            var visible = Texts.ToHashSet();
            List<string> faults = [];
            for (var i = 0; i < frame.Items.Count; i++)
            {
                if (IsRead(frame.Items[i], visible) && Obstacle(frame, i, visible, Excuse(frame.Items[i].Owner)) is { } fault)
                {
                    faults.Add($"{frame.Items[i].Owner.SceneObject.Path}: {ValueOf(frame.Items[i].Owner)} {fault}");
                }
            }

            // A window lies over the screen and the windows before it, and a card over the screen; but neither over the
            // counters, unless the window dims what lies beneath, nor a card over another card.
            Func<Component, bool> Excuse(Component text)
            {
                var own = cards.Find(text.Transform.IsUnder);
                var counter = text.Transform.SceneObject.GetInParents<CounterLift>() is not null;
                return cover => cards.Find(cover.Transform.IsUnder) is { } card && card != own && (IsCurtain(card) || counter
                    ? IsModal(card) || IsCurtain(card)
                    : own is null || (IsWindow(card) && IsWindow(own) && Opened(card) > Opened(own)));
            }


            return faults;
        }
    }

    // An opaque shape drawn later that holds all the letters hides the text, which is then not read at all.
    private static bool Hides(DrawItem other, SKRectI letters)
    {
        if (other.Solid.Contains(letters))
        {
            return true;
        }

        // Inside a clip no solid part is worked out, so an opaque shape's own, less its rounding and its shadow, is.
        if (other.Owner is not Image { Color.A: >= 0.99f } image)
        {
            return false;
        }

        var shadow = image.Shape is { } shape ? (int)MathF.Ceiling(shape.Shadow.Blur + Math.Abs(shape.Shadow.Drop)) : 0;
        var inset = (Math.Min(other.Area.Width, other.Area.Height) / 4) + (2 * shadow);
        return SKRectI.Inflate(other.Area, -inset, -inset).Contains(letters);
    }

    // What a clip lets through of a thing; the rest of it is not drawn.
    private static SKRectI Shown(DrawList frame, DrawItem item, SKRectI area) =>
        item.Clip >= 0 ? SKRectI.Intersect(area, frame.ClipAt(item.Clip).Area) : area;

    private static int Opened(Transform card) => WindowBase.Opened.FindIndex(window => window.Transform == card);

    private static bool IsCurtain(Transform card) => GameModeSwitcher.instance?.preloader.Transform == card;

    private static bool IsWindow(Transform card) => Opened(card) >= 0;

    private static bool IsModal(Transform card) =>
        WindowBase.Opened.Find(window => window.Transform == card) is { } window && !window.Settings.IsSecondary();

    /// <summary>What stands in front of the screen beneath it: windows, the speech, a house card or an award.</summary>
    private static IEnumerable<Transform> FrontCards()
    {
        if (GameModeSwitcher.instance?.preloader is { IsActiveAndEnabled: true } curtain)
        {
            yield return curtain.Transform;
        }

        foreach (var card in WindowBase.Opened.Cast<Component>()
            .Concat(SceneTree.FindAll<HouseCard>()).Concat(SceneTree.FindAll<UIRoulette>()))
        {
            yield return card.Transform;
        }

        foreach (var award in SceneTree.FindAll<UIRect>().Where(rect => rect.SceneObject.Name == "Award"))
        {
            yield return award.Transform;
        }
    }

    private static bool IsRead(DrawItem item, HashSet<Text> visible) => item.Opacity >= 0.5f
        && item.Owner switch
        {
            Text text => visible.Contains(text),
            // Signs in a world pass under the interface as its camera moves, as the picture does; a word that bursts
            // out of the picture is placed to be read.
            TextMesh mesh => mesh.Value.Trim().Length > 0 && mesh.GetInParents<KeepInsideFrame>() is not null,
            _ => false,
        };

    private static string? Obstacle(DrawList frame, int index, HashSet<Text> visible, Func<Component, bool> excused)
    {
        var (items, item) = (frame.Items, frame.Items[index]);
        var letters = SKRectI.Inflate(item.Area, -Fringe, -Fringe);
        if (items.Skip(index + 1).Any(other => Hides(other, letters))
            || item.Owner.GetInParents<ScrollView>() is { IsMoving: true })
        {
            return null;
        }

        if (!frame.Whole.Contains(letters))
        {
            return "is cut by the window's edge";
        }

        if (item.Clip >= 0 && frame.ClipAt(item.Clip) is var (clip, allowed)
            && !SKRectI.Inflate(allowed, 1, 1).Contains(letters)
            && clip.GetInParents<ScrollView>() is not { } && item.Owner.GetInParents<ScrollView>() is null)
        {
            return $"is cut by {clip.SceneObject.Path}";
        }

        for (var j = index + 1; j < items.Count; j++)
        {
            var other = items[j];
            if (excused(other.Owner))
            {
                continue;
            }

            var inner = Shown(frame, other, SKRectI.Inflate(other.Area, -Fringe, -Fringe));
            var seen = Shown(frame, item, letters);
            if (IsRead(other, visible) && !AreOneWord(item.Owner, other.Owner)
                && Shared(seen, inner) * 100 > SharedTextPercent * Math.Max(1, Math.Min(Area(seen), Area(inner))))
            {
                return $"lies under the text {other.Owner.SceneObject.Path} ({ValueOf(other.Owner)})";
            }

            if (!other.Solid.IsEmpty && Shared(letters, other.Solid) * 100 > CoveredPercent * Area(letters)
                && !other.Solid.Contains(letters))
            {
                return $"lies partly under {other.Owner.SceneObject.Path}";
            }
        }

        return null;
    }

    // A word that bursts out letter by letter is drawn as one mesh for each letter, and the texts of one row or column
    // are kept apart by its layout, whose boxes of letters reach beyond the letters.
    private static bool AreOneWord(Component first, Component second) =>
        first.Transform.Parent == second.Transform.Parent;

    private static int Shared(SKRectI first, SKRectI second) =>
        SKRectI.Intersect(first, second) is { IsEmpty: false } common ? common.Width * common.Height : 0;

    private static int Area(SKRectI rect) => rect.Width * rect.Height;

    private static string ValueOf(Component owner) => owner switch
    {
        Text text => text.Value,
        TextMesh mesh => mesh.Value,
        _ => "",
    };
}
