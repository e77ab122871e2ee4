/*
 * Builds four windows round a picture: starting it, leaving it, announcing a new one and leafing
 * through test images. Kit.Window passes the window's component to a lambda, which fills its
 * button, text and image fields through out arguments and returns the content. AddTo registers
 * three of them; NewPicture is left to its own caller.
 */
namespace Zelvan.Scenes;

/// <summary>The windows before a picture and on the way out of one.</summary>
public static class LevelWindows
{
    public static void AddTo(GuiRoot gui) => gui.Windows.Holding(Start(), Break(), TestImages());

    private static SceneObject Start() => Kit.Window<UIStartLevel>("", (window, frame) =>
    {
        (window._tittleText, window._closeBtn) = (frame.Title, frame.TakeClose());
        window._rewardItems = VideoBoosters.Pool;
        window._adsButtonMinPlayerLevel = 4;

        var play = Kit.MainButton("start_play", out window._playBtn).As(out Image face).As(out Text playCaption);
        var video = Kit.VideoButton("start_bonus", out window._playWithAdsBtn).As(out Text videoCaption);
        // Rows wrap both prices so that the switcher can show and hide them, while the window's
        // fields get the views inside.
        var restartPrice = Kit.Row(PackCards.Price(out window._btnPriceItemPrefab));
        var price = Kit.Row(PackCards.Price(out window._wndPriceItemPrefab)
            .Pad(new Padding(Theme.SmallGap, Theme.Gap, 0, 0)).Height(Theme.CompactHeight)
            .On(Theme.Card, Theme.CardShape))
            .At(Anchor.LowerRight, -Theme.SmallGap, Theme.SmallGap);
        var note = Kit.Caption("start_saved").Wide();
        var sheet = Sheet(out window.image).Holding(price);
        var body = Kit.Column(sheet, note, video.Wide(), play.Holding(restartPrice).Wide()).Gap(Theme.RowGap);
        // The switcher comes last because it needs the body and every piece that it turns on. A
        // fresh picture shows its price on the sheet; a saved one shows the note, has the price on
        // the play button instead, and changes both captions, as playing now starts over and the
        // video continues.
        window.switchers =
        [
            body.Add<ModeSwitcher>()
                .With("fresh", price, Switch.Text(playCaption, "start_play"), Switch.Text(videoCaption, "start_bonus"))
                .With(
                    "saved", note, restartPrice,
                    Switch.Text(playCaption, "start_again"), Switch.Text(videoCaption, "start_continue"),
                    Switch.Color(face, Theme.Sand), Switch.Color(playCaption, Theme.Ink)),
        ];
        return body;
    }, width: Theme.NarrowWindowWidth);

    /// <summary>
    /// The main button is bound to cancel, so the prominent choice is to stay; saving goes through
    /// the video button.
    /// </summary>
    private static SceneObject Break() => Kit.Window<UIBreakLevel>("break_title", window => Kit.Column(
        Kit.Body("break_text").Wide(),
        Kit.VideoButton("save_and_leave", out window.saveProgress).Wide(),
        Kit.QuietButton("leave", out window.exit).Wide(),
        Kit.MainButton("keep_colouring", out window.cancel).Wide()).Gap(Theme.RowGap), width: Theme.NarrowWindowWidth);

    /// <summary>Opens over the window that gave the picture.</summary>
    public static SceneObject NewPicture() => Kit.Window<UINewImage>("new_picture", window => Kit.Column(
        Sheet(out window.image).Clickable(out window.svgButton),
        Kit.Row(Kit.Label().Tint(Theme.SoftInk).As(out window.packTittle), PackCards.Price(out window.price)),
        Kit.Row(
            Kit.QuietButton("new_picture_later", out window.saveButton).Wide(),
            Kit.MainButton("new_picture_now", out window.colorButton).Wide()).Wide()).Gap(Theme.RowGap))
        .Set<UINewImage>(window => window.settings = WindowBase.WindowSettings.NoCloseallOnOpen);

    /// <summary>
    /// The calls in a chain run from left to right, so preview and start are filled by the time the
    /// item is made from them.
    /// </summary>
    private static SceneObject TestImages() => Kit.Window<UITestImages>("test_images", window => Kit.Column(
        Leafing(out window.prevPack, out window.titlePack, out window.nextPack),
        Leafing(out window.prevImage, out window.titleImage, out window.nextImage),
        Sheet(out var preview).Clickable(out var start)
            .With(window.item = new() { preview = preview, startButton = start })).Gap(Theme.SmallGap));

    private static SceneObject Leafing(out Button previous, out Text title, out Button next) => Kit.Row(
        Kit.IconButton("previous", out previous, Theme.IconButtonSize, Theme.Sand),
        Kit.Label().Wide().As(out title),
        Kit.IconButton("next", out next, Theme.IconButtonSize, Theme.Sand)).Wide();

    /// <summary>
    /// Shared by the start, new picture and test windows, each of which keeps the RawImage. The
    /// inset holds the picture off the outline.
    /// </summary>
    private static SceneObject Sheet(out RawImage image) =>
        Kit.Box(PackCards.Preview(out image).Fill(Theme.SmallGap)).Height(330).Wide()
            .On(Theme.Light, new RoundedShape(Theme.CardRadius) { Outline = (Theme.Line, 2) });
}
