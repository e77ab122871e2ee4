/*
 * Checks item tiles and inline items on a test canvas: their caption and colour, their response to
 * a press, and the pulse of their icon. A view is added to the canvas and set up, then input or
 * waiting moves time on, since scale changes play over frames and have to be read at chosen
 * moments.
 */
using Zelvan.Scenes;

namespace Zelvan.Game.Tests;

public sealed class ItemWidgetTests : IDisposable
{
    private readonly EconomyRig app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With 60 needed, 139 owned still shows both numbers, while 140 drops the owned count from the
    /// caption.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "3/5", false)]
    [InlineData(139, 60, "139/60", true)]
    [InlineData(140, 60, "60", true)]
    public void TheCaptionSetsWhatIsOwnedAgainstWhatIsNeeded(int owned, int needed, string caption, bool isEnough)
    {
        app.AddCanvas(ItemViews.Tile().As(out ItemPrefab tile));
        app.Give(EconomyRig.Saw, owned);

        tile.Init(new Item(EconomyRig.Saw, needed), showWithOwnedCount: true);

        Assert.Equal((caption, isEnough ? GUIItem.GoodColor : GUIItem.BadColor), (tile.Text!.Value, tile.Text.Color));
    }

    [Theory]
    [InlineData(true, 1.2f, 1)]
    [InlineData(false, 1, 0)]
    public void OnlyAnActiveWidgetGrowsUnderAPressAndTakesTheTap(bool isActive, float pressedScale, int expectedTaps)
    {
        app.AddCanvas(ItemViews.Tile().At(Anchor.MiddleCenter).As(out ItemPrefab tile));
        tile.Init(new Item(EconomyRig.Saw, 1), showWithOwnedCount: false, isActive);
        var taps = 0;
        tile.OnTapCustom += _ => taps++;

        app.PointerDown(app.ScreenPoint(tile));
        // Waits out the growth before measuring; the second wait lets the icon shrink back to
        // exactly one.
        app.Wait(0.3f);
        Assert.Equal(pressedScale, tile.Image.Transform.LocalScale.X, 3);
        app.PointerUp();
        app.Wait(0.3f);

        Assert.Equal((Vector3.One, expectedTaps), (tile.Image.Transform.LocalScale, taps));
    }

    [Fact]
    public void APulseGrowsTheIconAndBringsItBack()
    {
        var view = ItemViews.Inline(out ClickableItemPrefab item);
        item.iconScaleTweener = item.Image.SceneObject.Add(new ScaleTween { Enabled = false });
        app.AddCanvas(view);

        item.MaximazeIcon();
        // Catches the pulse near its height at 0.15 s; by 0.45 s it must be over.
        app.Wait(0.15f);
        Assert.InRange(item.Image.Transform.LocalScale.X, 1.1f, 1.2f);
        app.Wait(0.3f);

        Assert.Equal(Vector3.One, item.Image.Transform.LocalScale);
    }
}
