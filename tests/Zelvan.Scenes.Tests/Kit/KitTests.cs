/*
 * Exercises the interface kit in a bare TestApp: contrast of theme colours, window closing, layout
 * at several screen sizes, and scrolling. Each test gets its own app, because xUnit creates the
 * class anew for each case and disposes it afterwards. The window tests share Open, which builds a
 * Sample window with a long title, artwork of a chosen height and a buy button, and returns it
 * once its opening time has passed.
 */
namespace Zelvan.Scenes.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestApp app = new();

    public static TheoryData<Color, Color> Pairs => new()
    {
        { Theme.Ink, Theme.Gold },
        { Theme.SoftInk, Theme.Sand },
        { Theme.Teal, Theme.Card },
        { Theme.Accent, Theme.Card },
        { Theme.Light, Theme.Accent },
        { Theme.Light, Theme.Teal },
    };

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TextsStandOutFromWhatTheyAreOn(Color text, Color ground)
    {
        // The 0.05 added to both sides keeps the ratio finite on black. Dividing the larger by the
        // smaller makes the order of text and ground irrelevant: luminances 1 and 0 give 1.05 /
        // 0.05 = 21, well above the required 4.5.
        var (a, b) = (Luminance(text) + 0.05f, Luminance(ground) + 0.05f);
        Assert.True(Math.Max(a, b) / Math.Min(a, b) >= 4.5f);

        static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        static float Linear(float channel) => MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    [Fact]
    public void AClosingWindowTakesNoClicksGoesAwayAndWorksWhenReopened()
    {
        var (window, bought) = (Open(200), 0);
        window.buy.Clicked += () => bought++;
        window.Close();
        // The click goes to the button's position while the window is still closing, so it must
        // not reach the handler. Only after HideSeconds is the object expected to be inactive.
        app.Click(app.ScreenPoint(window.buy));
        app.Wait(Theme.HideSeconds);
        Assert.Equal((0, false), (bought, window.SceneObject.Active));

        window.Open();
        app.Click("Купить раскраску");
        app.Click(window.close);
        Assert.Equal((1, false), (bought, window.IsOpened));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(800, 450)]
    [InlineData(450, 800)]
    public void EvenAnOversizedWindowStaysOnScreenUnclipped(int width, int height)
    {
        // Artwork of 900 is taller than every height in the cases, so the window has to adapt to
        // keep both buttons clickable.
        var window = Open(900);
        app.Resize(width, height);

        Assert.True(app.CanClick(window.buy) && app.CanClick(window.close));
        Assert.Equal(height > width, window.line.IsVertical);
        Assert.Empty(app.ClippedTexts);
    }

    [Fact]
    public void ListsScrollToTheirLastItem()
    {
        var clicked = false;
        var cards = Enumerable.Range(0, 30)
            .Select(i => Kit.Card(Kit.Label().Says($"Card {i}")).Clickable(out _))
            .ToArray();
        var item = Kit.Card().Size(100).With<PooledScrollPanelItem>();
        cards[^1].OnClick(() => clicked = true);
        app.Add(Kit.Canvas("Canvas").Holding(
            Kit.Scroll(Kit.Grid(300, 200, cards)).Fill(),
            Kit.PooledList(out PooledScrollPanel list, item, vertical: false).Dock(Anchor.UpperCenter, 100)));
        list.Set([.. Enumerable.Range(0, 500).Select(i => $"{i}")], true);
        app.Click("Card 29");

        Assert.True(clicked);
        // Item "499" is the last of 500, so finding it at this screen point shows that the pooled
        // list has scrolled to its end.
        Assert.Equal(new(1230, 670), app.ScreenPoint((Component)list.Find<string>(data => data == "499", true)!));
    }

    // The padding that keeps the cards' shadows in view makes a list that fits a little taller than its view.
    [Theory]
    [InlineData(2, false)]
    [InlineData(30, true)]
    public void AListShowsItsThumbOnlyWhenThereIsMoreToScrollTo(int cards, bool shown)
    {
        // With no gap, 2 cards of 200 fill the 400 view exactly, while 30 cards need 6000 and
        // leave much to scroll.
        var all = Enumerable.Range(0, cards).Select(i => Kit.Card(Kit.Label().Says($"Card {i}")).Size(300, 200)).ToArray();
        var scroll = Kit.Scroll(Kit.Column(all).Gap(0)).Size(400, 400);
        app.Add(Kit.Canvas("Canvas").Holding(scroll.At(Anchor.MiddleCenter)));
        app.Step(2);
        app.TurnWheel(app.ScreenPoint(scroll.Rect), -2);
        app.Wait(1);

        Assert.Equal(shown, scroll.GetInChildren<ScrollThumb>()!.Get<Graphic>()!.Enabled);
    }

    private Sample Open(float artHeight)
    {
        // The callback hands the frame's close button, the buy button and the line to the Sample's
        // fields. Tests may use those fields only on a window that came from here.
        Kit.Window<Sample>("", (window, frame) =>
        {
            (window.close, frame.Title.Value) = (frame.Close, "Очень длинное название для окна покупки");
            return Kit.Column(
                Kit.Art("icons/star", 200, artHeight),
                Kit.RowOrColumn(
                    Kit.Body().Says("Эта раскраска откроется, как только вы закончите предыдущую."),
                    Kit.MainButton("", out window.buy).Says("Купить раскраску")).As(out window.line));
        }, 900).As(out Sample sample);
        app.AddGui(sample.SceneObject);
        sample.Open();
        app.Wait(Theme.ShowSeconds);
        return sample;
    }

    private sealed class Sample : WindowBase
    {
        public Button buy = null!;
        public Button close = null!;
        public LinearLayout line = null!;
    }
}
