namespace Zelvan.Scenes;

/// <summary>The cards, texts, buttons and frames that every screen is made of.</summary>
public static partial class Kit
{
    /// <summary>The root of an interface, scaled as the theme says.</summary>
    public static SceneObject Canvas(string name, Camera? camera = null, int order = 0) => SceneObject.UI(name)
        .With(new Canvas { Camera = camera, ReferenceSize = Theme.ScreenSize, SortingOrder = order });

    /// <summary>A bare rectangle whose children place themselves with At, Fill and Dock.</summary>
    public static SceneObject Box(params SceneObject?[] children) => SceneObject.UI("Box").Holding(children);

    public static SceneObject Column(params SceneObject?[] children) => Line("Column", vertical: true, children);

    public static SceneObject Row(params SceneObject?[] children) => Line("Row", vertical: false, children);

    /// <summary>A row in a wide window and a column in a tall one.</summary>
    public static SceneObject RowOrColumn(params SceneObject?[] children) => Row(children).Oriented(
        static line => line.Require<LinearLayout>().IsVertical = false,
        static line => line.Require<LinearLayout>().IsVertical = true);

    /// <summary>Equal cells, as many to a row as there is room for.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, params SceneObject?[] children) => Box(children)
        .Named("Grid")
        .With(new GridLayout { CellSize = new(cellWidth, cellHeight), Alignment = Anchor.UpperCenter })
        .Gap(Theme.Gap);

    /// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
    public static SceneObject Spacer() => Box().Named("Spacer").With<Spacer>();

    public static SceneObject Divider() => Panel(Theme.Line, 1).Named("Divider").Height(2).Wide();

    public static SceneObject Panel(Color color, float radius = Theme.CardRadius) =>
        SceneObject.UI("Panel").On(color, radius);

    /// <summary>A raised column.</summary>
    public static SceneObject Card(params SceneObject?[] children) =>
        Column(children).Named("Card").On(Theme.Card, Theme.CardShape).Pad(Theme.Gap).Gap(Theme.SmallGap);

    /// <summary>A sunken column, which sets something apart inside a card or window.</summary>
    public static SceneObject Well(params SceneObject?[] children) =>
        Column(children).Named("Well").On(Theme.Sand.WithAlpha(0.6f)).Pad(Theme.Gap).Gap(Theme.SmallGap);

    /// <summary>One of the interface icons, in ink.</summary>
    public static SceneObject Icon(string name, float size = Theme.IconSize) =>
        Art($"icons/{name}", size).Tint(Theme.Ink);

    /// <summary>A piece of art in its own colours and proportions; without a name, code supplies the sprite.</summary>
    public static SceneObject Art(string? name, float width, float? height = null) => SceneObject.UI("Art")
        .With(new Image { Sprite = SpriteOrNone(name), PreserveAspect = true, RaycastTarget = false })
        .Size(width, height ?? width);

    /// <summary>Art that covers its rectangle, cut to rounded corners: a preview, a portrait or a backdrop.</summary>
    public static SceneObject Picture(string? name = null, float radius = Theme.SmallRadius) => Box()
        .Named("Picture")
        .With(new Image
        {
            Sprite = SpriteOrNone(name),
            Cover = true,
            Shape = radius > 0 ? new RoundedShape(radius) : null,
            RaycastTarget = false,
        });

    private static Sprite? SpriteOrNone(string? name) => name is null ? null : Sprites.Get(name);

    private static SceneObject Line(string name, bool vertical, SceneObject?[] children) => Box(children)
        .Named(name)
        .With(new LinearLayout { IsVertical = vertical, Spacing = Theme.Gap, Alignment = Anchor.MiddleCenter });
}
