/*
 * Checks when a start may count on draw programs made earlier, and how the warm-up that makes them
 * ends when its second context fails. The first tests work on the note in the data folder, which
 * RememberIn writes and WereMadeBefore compares with the driver, the version and the processor
 * count. The others step a ProgramWarmUp until it is done, once without a window and once with an
 * offscreen one. They share the static DrawPrograms.Progress, which they set to 0 before stepping.
 */
using SkiaSharp;

namespace Zelvan.Engine.Tests;

public sealed class ProgramWarmUpTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose()
    {
        // Progress is static and would outlive the test, so it is put back to 1 for whatever runs
        // next.
        DrawPrograms.Progress = 1;
        app.Dispose();
    }

    private const string Driver = "Mesa / llvmpipe (LLVM 19.1.7, 256 bits) / 4.5 (Compatibility Profile) Mesa 25.0.7";

    [Fact]
    public void AStartFindsTheProgramsMadeOnlyWhereOneOfThisVersionOnAsManyProcessorsWithThisDriverMadeThem()
    {
        var record = Path.Join(Application.DataFolder, "draw-programs");
        Assert.False(ProgramWarmUp.WereMadeBefore(Driver));

        ProgramWarmUp.RememberIn(Application.DataFolder, Driver);
        Assert.True(ProgramWarmUp.WereMadeBefore(Driver));

        // A driver updated since keeps nothing of what the last one compiled.
        Assert.False(ProgramWarmUp.WereMadeBefore(Driver.Replace("25.0.7", "25.1.0", StringComparison.Ordinal)));
        // The note holds version, processor count and driver, parted by spaces. Here the version
        // alone is wrong, and below it is the count alone, so a comparison that skipped either
        // part would be caught.
        File.WriteAllText(record, $"0.0.1 {Environment.ProcessorCount} {Driver}");
        Assert.False(ProgramWarmUp.WereMadeBefore(Driver));
        File.WriteAllText(record, $"{Application.Version} {Environment.ProcessorCount + 1} {Driver}");
        Assert.False(ProgramWarmUp.WereMadeBefore(Driver));
    }

    [Fact]
    public void ALinkAtTheNoteIsReplacedAndWhatItPointsAtKept()
    {
        var outside = Path.Join(Application.DataFolder, "outside.txt");
        File.WriteAllText(outside, "what the player keeps elsewhere");
        var record = Path.Join(Application.DataFolder, "draw-programs");
        // Writing straight to the path would follow the link and overwrite the file outside, so
        // the note has to take the link's place.
        File.CreateSymbolicLink(record, outside);

        ProgramWarmUp.RememberIn(Application.DataFolder, Driver);

        Assert.Equal("what the player keeps elsewhere", File.ReadAllText(outside));
        Assert.Null(new FileInfo(record).LinkTarget);
        Assert.True(ProgramWarmUp.WereMadeBefore(Driver));
    }

    // A note left where nothing was made would have every later start skip the making, and its frames stall.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondContextThatCannotBeOpenedOrEnteredIsEndedAndLeavesTheLoadingScreenNoWaitAndNoNote(bool opens)
    {
        var device = new RefusingDevice();
        // The null stands for a context that cannot be opened, and the device for one that opens
        // but refuses to be entered.
        using var warmUp = new ProgramWarmUp(() => opens ? device : null, Driver);
        DrawPrograms.Progress = 0;

        var frames = 0;
        // The bound turns a warm-up that never ends into a failed assertion instead of a hang, and
        // the short sleep leaves time for work on other threads.
        while (!warmUp.IsDone && frames++ < 1000)
        {
            warmUp.Step(null);
            Thread.Sleep(1);
        }

        Assert.True(warmUp.IsDone);
        Assert.True(DrawPrograms.AreReady);
        Assert.False(ProgramWarmUp.WereMadeBefore(Driver));
        // A device that opened is left once even though Enter answered false, and then disposed.
        // When opening gave null the warm-up never saw this device, so its counts stay at zero.
        Assert.Equal(opens ? (1, 1, true) : (0, 0, false), (device.Entered, device.Left, device.IsEnded));
    }

    // The window's context makes variants of its own for some drawings, which no second context can make for it.
    [Fact]
    public void TheWindowsOwnShareIsDrawnOnTheWindowBeforeTheWarmUpEndsEvenWithoutASecondContext()
    {
        using var gpu = new OffscreenDevice();
        using var window = SKSurface.Create(gpu.Device, false, new SKImageInfo(168, 300, SKColorType.Rgba8888));
        window.Canvas.Clear(SKColors.Transparent);
        using var warmUp = new ProgramWarmUp(() => null, Driver);
        DrawPrograms.Progress = 0;

        var frames = 0;
        while (!warmUp.IsDone && frames++ < 100)
        {
            warmUp.Step(window);
        }

        // The colour's ring, a little filled, where the palette shows it: drawn without the frames' flip, from the bottom.
        using var pixels = new SKBitmap(window.Canvas.DeviceClipBounds.Width, window.Canvas.DeviceClipBounds.Height);
        Assert.True(window.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        Assert.True((warmUp.IsDone, DrawPrograms.AreReady) == (true, true));
        // The ring is white at x 87, while seven pixels to its left the canvas is still as clear
        // as it was made.
        Assert.Equal(SKColors.White, pixels.GetPixel(87, 200));
        Assert.Equal(0, pixels.GetPixel(80, 200).Alpha);
        // The window's share alone does not earn a note: without the second context the next start
        // has to make the programs again.
        Assert.False(ProgramWarmUp.WereMadeBefore(Driver));
    }

    /// <summary>
    /// Opens but cannot be entered, and counts the calls so that the test can tell whether it was
    /// left and disposed.
    /// </summary>
    private sealed class RefusingDevice : ISecondDevice
    {
        public int Entered { get; private set; }

        public int Left { get; private set; }

        public bool IsEnded { get; private set; }

        public bool Enter()
        {
            Entered++;
            return false;
        }

        public void Leave() => Left++;

        public nint Find(string name) => 0;

        public void Dispose() => IsEnded = true;
    }
}
