namespace Zelvan.Scenes;

public static partial class Kit
{
    /// <summary>Scrolls a column or grid up and down. It takes the spare room: in a window, give it a height.</summary>
    public static SceneObject Scroll(SceneObject content) => Scroller(Following(content), vertical: true);

    /// <summary>A recycling list of copies of <paramref name="item"/>, whose size includes the gaps.</summary>
    public static SceneObject PooledList<T>(out T list, SceneObject item, bool vertical = true, int columns = 1)
        where T : PooledScrollPanel?
    {
        item.Rect.AnchorMin = item.Rect.AnchorMax = Anchor.UpperLeft.Point();
        var content = Box(item.Hidden()).Named("Content").At(vertical ? Anchor.UpperCenter : Anchor.MiddleLeft);
        var scroller = Scroller(content, vertical).With(out list);
        (list!.Scroller, list.ElementPrefab, list.numColumns) = (scroller.Require<ScrollView>(), item, columns);
        list.Direction = vertical ? ContentDirection.Down : ContentDirection.Right;
        return scroller;
    }

    private static SceneObject Following(SceneObject content)
    {
        var group = content.Require<LayoutGroup>();

        // Room for the shadows of the cards inside, which the view would cut off.
        group.Padding = group.Padding == default ? Theme.Gap : group.Padding;
        content.Dock(Anchor.UpperCenter, 0).Rect.Pivot = Anchor.UpperLeft.Point();
        var fitter = content.Ensure<SizeFitter>();
        (fitter.FitWidth, fitter.FitHeight) = (false, true);
        return content;
    }

    private static SceneObject Scroller(SceneObject content, bool vertical)
    {
        var view = new ScrollView { Content = content.Rect, Horizontal = !vertical, Vertical = vertical };
        var thumb = Panel(Theme.Ink.WithAlpha(0.22f), 3).Named("Thumb").With(new ScrollThumb { view = view });
        return Box(content, thumb.Untouchable()).Named("Scroll").With<HitArea>().Clipped().With(view).Wide().Tall();
    }
}
