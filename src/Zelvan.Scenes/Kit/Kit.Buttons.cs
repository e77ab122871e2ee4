/*
 * Builds the buttons of the kit in two shapes: a pill with a text, and a box around a lone icon.
 * The public methods pick colours and a name, then end with Clickable, which hands the button to
 * the caller for its action.
 */
namespace Zelvan.Scenes;

public static partial class Kit
{
    public static SceneObject MainButton(string key, out Button button, string? icon = null) =>
        Pill(Theme.Accent, Theme.Light, key, icon).Named("MainButton").Clickable(out button);

    public static SceneObject QuietButton(string key, out Button button, string? icon = null) =>
        Pill(Theme.Sand, Theme.Ink, key, icon).Named("QuietButton").Clickable(out button);

    public static SceneObject VideoButton(string key, out Button button) =>
        Pill(Theme.Teal, Theme.Light, key, "video").Named("VideoButton").Clickable(out button);

    /// <summary>A golden button with the picture of a currency and an amount, both set by code.</summary>
    public static SceneObject PriceButton(out Button button, out Text price, out Image currency)
    {
        // The picture is looked up on the art itself, since a search from the pill would meet the
        // image of its face first. Holding adds it behind the price, so it is then moved to the
        // front of the row.
        var pill = PriceButton(out button, out price).Holding(Art(null, 42).As(out currency));
        currency.Transform.MoveToFirst();
        return pill;
    }

    /// <summary>
    /// The empty key leaves a label without wording of its own, and As finds it as the only text in
    /// the pill.
    /// </summary>
    public static SceneObject PriceButton(out Button button, out Text price) =>
        Pill(Theme.Gold, Theme.Ink, "", null).Named("PriceButton").As(out price).Clickable(out button);

    /// <summary>A text that can be clicked, for the least of a screen's actions.</summary>
    public static SceneObject LinkButton(string key, out Button button) =>
        Row(Label(key).FontSize(Theme.CaptionSize).Tint(Theme.Teal)).Named("LinkButton").Pad(Theme.SmallGap)
            .Clickable(out button);

    /// <summary>A round button; on a dark <paramref name="color"/> its icon is light.</summary>
    public static SceneObject IconButton(string icon, out Button button, float size = 72, Color? color = null)
    {
        // Green alone decides whether the face counts as dark. Icon and lip scale with the button:
        // at 72 they are 39 and 4.
        var face = color ?? Theme.Card;
        var mark = Icon(icon, MathF.Round(size * 0.54f)).Tint(face.G < 0.6f ? Theme.Light : Theme.Ink);
        return Box(mark.At(Anchor.MiddleCenter))
            .Named($"Button {icon}")
            .Size(size)
            .On(face, Theme.ButtonShape with { Lip = MathF.Round(size / 18) })
            .Clickable(out button);
    }

    /// <summary>
    /// Styled a second time, to swap the lipped shape of an icon button for a plain pill. The
    /// margin lets clicks land a little outside the small face.
    /// </summary>
    public static SceneObject CloseButton(out Button button) =>
        IconButton("close", out button, 52, Theme.Sand)
            .On(Theme.Sand, RoundedShape.Pill)
            .Set<Image>(face => face.RaycastMargin = 12);

    /// <summary>
    /// A null icon is dropped by Holding, so the label then stands alone. Height comes before Set,
    /// which throws if it finds no LayoutElement on or under the row; the minimum keeps a pill with
    /// a short word from getting too narrow.
    /// </summary>
    private static SceneObject Pill(Color face, Color ink, string key, string? icon) =>
        Row(icon is null ? null : Icon(icon).Tint(ink), Label(key).FontSize(Theme.ButtonSize).Tint(ink))
            .Gap(Theme.SmallGap)
            .Pad(Theme.WideGap, 0)
            .On(face, Theme.ButtonShape)
            .Height(Theme.ButtonHeight)
            .Set<LayoutElement>(element => element.MinWidth = 180);
}
