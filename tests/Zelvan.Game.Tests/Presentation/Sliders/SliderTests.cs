/*
 * Checks that the slider kinds turn a value from 0 to 1 into a width, fill, scale, shift or
 * anchor. The fill is a child of the track, and both are 200 wide before a slider is added, since
 * a size slider takes the full width from its own rect. Setting Value redraws at once, while
 * SetAnimated gets there over time.
 */
namespace Zelvan.Game.Tests;

public sealed class SliderTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly SceneObject track = SceneObject.UI("Track");
    private readonly SceneObject fill;

    public SliderTests()
    {
        fill = track.AddChild(SceneObject.UI("Fill"));
        track.Rect.Width = fill.Rect.Width = 200;
        app.AddCanvas(track);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.5f, false, false, 100)]
    [InlineData(-0.2f, false, false, 20)]
    [InlineData(0, true, false, 200)]
    [InlineData(0, false, true, 20)]
    [InlineData(1.7f, false, true, 200)]
    public void ASizeSliderDrawsItsPartOfTheFullWidth(float value, bool inverted, bool stretched, float width)
    {
        if (stretched)
        {
            (fill.Rect.AnchorMin, fill.Rect.AnchorMax, fill.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        }

        var slider = fill.Add(new SizeSlider { InvertSlider = inverted });
        // Shrinks the fill to 60 first. The next value must still be a part of 200, not of 60, so
        // 0.5 gives 100 and not 30.
        slider.Value = 0.3f;
        slider.Value = value;
        Assert.Equal(width, fill.Rect.Width, 0.01f);
    }

    [Fact]
    public void ASizeSliderWaitsForItsLayout()
    {
        // A width of 0 means that the layout has not run, so the value is held until a real width
        // turns up: 0.5 * 300 = 150.
        fill.Rect.Width = 0;
        fill.Add<SizeSlider>().Value = 0.5f;
        app.Step(3);
        fill.Rect.Width = 300;
        app.Step();
        Assert.Equal(150, fill.Rect.Width);
    }

    [Fact]
    public void TheOtherKindsDrawAQuarter()
    {
        var (image, part, rest) = (fill.Add<Image>(), fill.Add<LayoutElement>(), track.Add<LayoutElement>());
        var sprite = app.Add<SpriteRenderer>();
        Slider[] sliders =
        [
            new FillSlider { fillImage = image, fillBorders = new(0.5f, 1) },
            new PartedSlider { fillPart = part, emptyPart = rest },
            new ScaleSlider { fillRect = fill.Rect },
            new ShiftSlider { slider = fill.Rect, left = 10, right = 30 },
            new SpriteSlider { targetSprite = sprite, maxSize = new(8, 4) },
        ];
        Array.ForEach(sliders, slider => track.Add(slider).Value = 0.25f);

        Assert.Equal((0.625f, 2500, 7500), (image.FillAmount, part.FlexibleWidth, rest.FlexibleWidth));
        Assert.Equal((0.25f, 50), (fill.Rect.LocalScale.X, fill.Rect.AnchoredPosition.X));
        Assert.Equal(new Vector2(2, 1), sprite.Size);
    }

    [Fact]
    public void ASmoothChangeEndsExactlyAndJumpsWhileHidden()
    {
        var slider = fill.Add(new AnchorSlider { value = 0.2f });
        slider.SetAnimated(0.8f, 0.5f);
        Assert.Equal(0.2f, slider.Value);
        app.Wait(0.25f);
        Assert.InRange(slider.Value, 0.45f, 0.55f);
        // By now 0.6 seconds have passed, more than the 0.5 asked for, so the value must be
        // exactly 0.8 and not just close to it.
        app.Wait(0.35f);
        Assert.Equal(0.8f, fill.Rect.AnchorMax.X);

        // A hidden slider gets no frames to animate in, so it takes the new value at once in spite
        // of the 5 seconds.
        fill.Active = false;
        slider.SetAnimated(0.1f, 5);
        Assert.Equal(0.1f, slider.Value);
    }
}
