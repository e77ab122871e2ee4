using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class TileTests
{
    [Fact]
    public async Task AQueuedRepairWaitsToBeStartedAndStartsWhenItsTileIsWaitedFor()
    {
        using Tile queued = new(), waited = new();
        queued.Repair(Filled(SKColors.Red), isQueued: true);
        waited.Repair(Filled(SKColors.Blue), isQueued: true);

        Thread.Sleep(50);
        queued.Collect(wait: false);
        Assert.Null(queued.Image);

        await Task.Run(() => waited.Collect(wait: true)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(waited.IsOpaque);

        Tile.StartQueued();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                queued.Collect(wait: false);
                return queued.Image is not null;
            },
            TimeSpan.FromSeconds(30)));
    }

    private static SKPicture Filled(SKColor color)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(Tile.Whole).DrawColor(color);
        return recorder.EndRecording();
    }
}
