namespace Zelvan.Scenes;

public sealed partial class Menu
{
    /// <summary>The name of the round face of a tile or medal, which is what a badge goes on.</summary>
    public const string Face = "Face";

    private const float MedalWidth = 132;

    /// <summary>A button of the bottom bar: an interface icon on a coloured disc, over its caption.</summary>
    public static SceneObject Tile(string icon, string key, Color color, out Button button) => Kit.Column(
            Kit.Box(Kit.Icon(icon).Tint(Theme.Light).At(Anchor.MiddleCenter, 0, 1))
                .Named(Face).Size(64).On(color, Theme.ButtonShape with { Lip = 4 }),
            Kit.Label(key).Height(Theme.LineHeight).Wide()
                .Oriented(wide => wide.FontSize(Theme.LabelSize), tall => tall.FontSize(Theme.NoteSize)))
        .Named(key).Gap(Theme.Hairline).Pad(new Padding(Theme.Hairline, Theme.Hairline, Theme.NarrowGap, 0)).Wide()
        .Tall()
        .Clickable(out button);

    /// <summary>A button of a rail: a piece of art on a light disc over its caption.</summary>
    public static SceneObject Medal(string art, string key, out Button button)
    {
        var picture = Kit.Art(art, 58);
        var caption = Kit.Box(Kit.Label(key).FontSize(Theme.LabelSize).Fill(new(6, 6, 0, 1)))
            .Size(MedalWidth, 32).On(Theme.Card, Theme.CardShape with { Radius = Theme.SmallRadius });
        return Kit.Box(
                Kit.Box(picture.At(Anchor.MiddleCenter, 0, Theme.Hairline)).Named(Face).Size(84).At(Anchor.UpperCenter)
                    .On(Theme.Card, Theme.CardShape with { Radius = 42 }),
                caption.At(Anchor.LowerCenter))
            .Named(key).Size(MedalWidth, 108)
            .Clickable(out button);
    }

    /// <summary>A dot on the upper right of its parent, for something new.</summary>
    public static SceneObject Mark() => Kit.Badge(out _).Says("!").Hidden();

    /// <summary>Makes a tile or medal open a window.</summary>
    public static SceneObject Opening<TWindow>(SceneObject button)
        where TWindow : WindowBase => Opening<TWindow, UIOpenButton>(button, out _);

    public static SceneObject Opening<TWindow, TOpener>(SceneObject button, out TOpener opener)
        where TWindow : WindowBase
        where TOpener : UIOpenButton, new() => button.With(opener = new()
        {
            Type = typeof(TWindow),
            Icon = button.Find(Face)?.Get<Image>(),
            UnlockCondition = { RequiredLevel = 0 },
        });
}
