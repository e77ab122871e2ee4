using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Holds back a frame that would show art not rendered yet, while workers render it and the device takes it a band of
/// rows a frame; meanwhile the screen goes on showing the frame before.
/// </summary>
internal sealed class ArtWait : IDisposable
{
    // A window that shows a few frames after the click looks no different; a frame that stalls to render it does.
    private const int MostFramesHeld = 12;

    private SKNoDrawCanvas? canvas;
    private int held;

    /// <summary>Whether the frame is to be held back; if not, everything it shows is ready or left waiting too long.</summary>
    /// <param name="device">What will draw the frame, which keeps large art.</param>
    public bool Holds(DrawList list, FrameChanges changes, GRContext? device)
    {
        if (held >= MostFramesHeld || list.Purpose == DrawPurpose.Still || (held == 0 && changes.Fresh.Count == 0))
        {
            held = 0;
            return false;
        }

        if (canvas is null || canvas.DeviceClipBounds.Size != list.Whole.Size)
        {
            canvas?.Dispose();
            canvas = new SKNoDrawCanvas(list.Whole.Width, list.Whole.Height);
        }

        // What was asked for while the frame was held may look the same now, and still not be ready.
        RasterCache.BeginGathering();
        list.Rehearse(canvas, device, held > 0 ? Enumerable.Range(0, list.Items.Count) : changes.Fresh);
        held = RasterCache.EndGathering() ? held + 1 : 0;
        return held > 0;
    }

    public void Dispose() => canvas?.Dispose();
}
