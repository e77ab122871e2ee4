/*
 * Prepares one sprite at two scales and checks that each scale gets an image of the size that an
 * equal, unprepared sprite renders.
 */
using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void A_prepared_rendering_is_taken_only_at_the_scale_it_was_made_for()
    {
        var (prepared, plain) = (Square(), Square());
        prepared.Prepare(1);
        // The second call comes without waiting for the first, so a rendering for the wrong scale
        // could be at hand.
        prepared.Prepare(0.25f);

        foreach (var scale in new[] { 1, 0.25f })
        {
            var (image, expected) = (prepared.RasterFor(scale, null).Image, plain.RasterFor(scale, null).Image);
            Assert.Equal((expected.Width, expected.Height), (image.Width, image.Height));
        }

        // The recorded rectangle fills the whole picture with a solid colour.
        Assert.True(prepared.Art!.IsOpaque);
    }

    private static Sprite Square()
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Teal };
        recorder.BeginRecording(SKRect.Create(1000, 600)).DrawRect(SKRect.Create(1000, 600), paint);
        return new Sprite(new VectorArt(recorder.EndRecording()));
    }
}
