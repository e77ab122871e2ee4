namespace Zelvan.Scenes;

public static partial class Kit
{
    /// <summary>A window on a card as high as its content, with a title and a close button.</summary>
    /// <param name="titleKey">Empty when code sets the title; null for none.</param>
    /// <param name="width">In a tall window it is narrowed to the screen.</param>
    public static SceneObject Window<T>(string? titleKey, Func<T, SceneObject> body, float width = Theme.WindowWidth)
        where T : WindowBase, new() => Window<T>(titleKey, (window, _) => body(window), width);

    public static SceneObject Window<T>(
        string? titleKey, Func<T, Frame, SceneObject> body, float width = Theme.WindowWidth)
        where T : WindowBase, new()
    {
        var root = Sounding<T>(0.88f).As(out T window);
        var header = Box(Title(titleKey ?? "").As(out Text title).Fill(new(48, 0))).Named("Header")
            .Height(Theme.CompactHeight).Wide();
        var close = CloseButton(out var button).At(Anchor.UpperRight, -Theme.Gap, -Theme.Margin).OnClick(window.Close);
        var card = Column(header).Named("Frame")
            .On(Theme.Card, Theme.WindowShape)
            .Pad(new Padding(
                Theme.WindowPadding, Theme.WindowPadding, Theme.Margin, Theme.WindowPadding + Theme.TinyGap))
            .Oriented(
                frame => frame.Width(width),
                frame => frame.Width(Math.Min(width, Theme.ScreenSize.Y - 2 * Theme.Margin)))
            .At(Anchor.MiddleCenter)
            .With<ShrinkToFit>();
        header.Active = titleKey is not null;
        root.Holding(card);
        card.Holding(body(window, new(card, header, title, button)).Wide(), close);
        return root;
    }

    /// <summary>A window that covers the screen, with a back button and a title above its content.</summary>
    public static SceneObject Page<T>(
        string titleKey, Func<T, Frame, SceneObject> body, string backdrop = "backdrops/desk")
        where T : WindowBase, new()
    {
        const float HeaderHeight = 112;
        var root = Sounding<T>(1).As(out T window);
        var header = Row(
                IconButton("back", out var back).OnClick(window.Close),
                Title(titleKey).Align(Anchor.MiddleLeft).Wide().As(out Text title))
            .Named("Header").Pad(Theme.Margin, 0).Dock(Anchor.UpperCenter, HeaderHeight);
        header.On(Theme.Paper, new RoundedShape(0) { Shadow = (Theme.Shadow, 12, 3) });
        var sheet = Picture(backdrop, 0).Named("Frame").Fill().Set<Image>(image => image.RaycastTarget = true);
        root.Holding(sheet);
        sheet.Holding(body(window, new(sheet, header, title, back)).Fill(new(0, 0, HeaderHeight, 0)), header);
        return root;
    }

    /// <summary>A window with no frame at all, which only fades in and out, growing from a scale if asked.</summary>
    public static SceneObject Overlay<T>(Func<T, SceneObject?> body, float fromScale = 1)
        where T : WindowBase, new()
    {
        var root = Box().Named(typeof(T).Name).Fill().With<OpacityGroup>();
        root.Add<Animator>().With(PopIn(WindowBase.SHOW_TRIGGER, fromScale), FadeOut(float.Lerp(fromScale, 1, 0.6f)));
        return root.Holding(body(root.Add<T>()));
    }

    internal static AnimationClip PopIn(string name, float fromScale) => new AnimationClip(name, Theme.ShowSeconds)
        .Scale("", [fromScale, 1], Easing.easeOutBack)
        .Alpha("", [0, 1], Easing.easeOutQuad, end: Theme.ShowSeconds / 2);

    private static SceneObject Sounding<T>(float fromScale)
        where T : WindowBase, new()
    {
        var root = Overlay<T>(_ => null, fromScale).As(out T window);
        (window.OpenSound, window.CloseSound) = ("window_open", "window_close");
        return root;
    }

    // A closing window takes no more clicks, so that a double click cannot buy twice.
    private static AnimationClip FadeOut(float toScale) => new AnimationClip(WindowBase.HIDE_TRIGGER, Theme.HideSeconds)
        .Scale("", [1, toScale], Easing.easeInQuad)
        .Alpha("", [1, 0], Easing.easeInQuad)
        .Drive<OpacityGroup>("", all => all.Interactable ? 1 : 0, (all, on) => all.Interactable = on > 0, [0, 0])
        .AtEnd<WindowBase>(window => window.SceneObject.GetAll<WindowBase>().ForEach(each => each.AnimatorFinish()));
}
