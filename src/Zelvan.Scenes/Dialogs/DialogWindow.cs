/*
 * Builds a dialog whose content is open: Build stores a template for each listed kind of UIDialog
 * data in links and leaves two empty columns, one for elements and one for buttons. The helpers
 * each build a template and wire its controls to the fields of a dialog part. Link then pairs that
 * part with its data type.
 */
namespace Zelvan.Scenes;

/// <summary>The generic dialog and the template of each of its parts.</summary>
public static class DialogWindow
{
    public static SceneObject Build() => Kit.Window<UIDialog>("", (dialog, frame) =>
    {
        (dialog.titleText, dialog.closeButton) = (frame.Title, frame.TakeClose());
        // The three kinds of progress bar look alike, but each calls Progress anew and so has a
        // template of its own.
        dialog.links =
        [
            Link<UIDialog.Label>(Kit.Body().Wide().With<UIDialogText>(part => part.Text = part.Require<Text>())),
            Link<UIDialog.ItemList>(Items(ItemViews.Tile())),
            Link<UIDialog.ItemListBuy>(Items(ItemViews.BuyTile())),
            Link<UIDialog.Progressbar>(Progress()),
            Link<UIDialog.StorageProgressbar>(Progress()),
            Link<UIDialog.TimerProgressbar>(Progress()),
            Link<UIDialog.TextInput>(Input()),
            Link<UIDialog.VideoButton>(Video()),
            Link<UIDialog.ButtonDefault>(Answer(Kit.MainButton("", out _))),
            Link<UIDialog.ButtonBlue>(Answer(Kit.QuietButton("", out _))),
            Link<UIDialog.ButtonRed>(
                Answer(Kit.QuietButton("", out _).Set<Text>(text => text.Color = FontColorSettings.BadColor))),
            Link<UIDialog.ButtonConfirm>(Answer(Kit.MainButton("", out _, "check"), captioned: false)),
        ];
        return Kit.Column(
            Kit.Column().Wide().As(out dialog.elementPanel),
            Kit.Column().Gap(Theme.RowGap).Pad(new Padding(0, 0, Theme.NarrowGap, 0)).Wide()
                .As(out dialog.buttonPanel));
    });

    /// <summary>
    /// Require looks for the part on the template, so a helper has to attach it before the template
    /// is linked.
    /// </summary>
    private static UIDialog.TypeLink Link<T>(SceneObject template)
        where T : UIDialog.Data => new(typeof(T), template.Require<UIDialogPart>());

    private static SceneObject Items(SceneObject tile) => Kit.Column().Wide().Made<UIDialogItems>(part =>
    [
        Kit.Body().Wide().As(out part.Message),
        Kit.Row().Gap(Theme.SmallGap).Align(Anchor.UpperCenter).Listing(out part.Items, tile),
    ]);

    private static SceneObject Progress()
    {
        // The part is created before its controls because their out arguments write straight into
        // its fields; it is attached at the end.
        var part = new UIDialogProgressbar();
        var bar = Kit.ProgressBar(out var fill);
        // The fill image is wrapped twice, by a FillSlider and then by a UIValueSlider, and the
        // part holds only the outer one.
        part.slider = bar.Add(new UIValueSlider { Slider = bar.Add(new FillSlider { fillImage = fill }) });
        var speedUp = Kit.PriceButton(out part.SpeedUpButton, out part.SpeedUpPrice, out var currency);
        // The currency picture is fixed to gems here; the part receives just the button and the
        // price.
        currency.Sprite = Sprites.Get("items/gems");
        var line = Kit.Row(Kit.Art(null, 52).As(out part.Icon), bar, Kit.Label().As(out part.FillText));
        return Kit.Well(line.Gap(Theme.RowGap).Wide(), speedUp).Wide().With(part);
    }

    private static SceneObject Input() => Kit.TextField("", out var field).With(new UIDialogInput
    {
        inputField = field,
        backgroundText = field.Placeholder!,
    });

    private static SceneObject Video()
    {
        var part = new UIDialogVideo();
        return Kit.VideoButton("naw_video", out part.WatchButton).Wide()
            .Holding(ItemViews.Chip(out part.Icon, out part.CountText))
            .With(part).As(out part.Panel);
    }

    private static SceneObject Answer(SceneObject button, bool captioned = true)
    {
        var part = new UIDialogButton();
        button.As(out part.Button).As(out Text caption);
        // With captioned false, as for ButtonConfirm, the caption is hidden and part.Text is null,
        // which leaves the check picture to speak. Code that uses part.Text has to allow for that.
        caption.SceneObject.Active = captioned;
        part.Text = captioned ? caption : null;
        var price = ItemViews.Chip(out part.ItemIcon, out part.ItemCount);
        return button.Holding(price.As(out part.ItemPanel)).Wide().With(part);
    }
}
