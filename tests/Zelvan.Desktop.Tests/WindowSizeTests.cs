namespace Zelvan.Desktop.Tests;

public sealed class WindowSizeTests : DataFolderTests
{
    // The first lesson's picture ends above the bottom of the screen, whose last row is then all background: a frame
    // laid out for the new size but shown where the old one stood crosses it with the picture.
    [Fact]
    public void AWindowMadeSmallerShowsItsFrameFromTheTop()
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, Data);
        program.WaitUntil(() => IsPlain(display, row: 719) && program.Log.Contains("params fetching complete"));

        // Frames at rest are shown in parts by then.
        Thread.Sleep(3000);
        Assert.True(display.Send("search", "--name", "Zelvan Colours", "windowsize", "%@", "1000", "600"));
        program.WaitUntil(() => IsPlain(display, row: 599));
    }

    private static bool IsPlain(VirtualDisplay display, int row)
    {
        var (left, middle) = (display.PixelAt(new(5, 720 - row)), display.PixelAt(new(500, 720 - row)));
        return Vector4.Distance(left.ToVector(), middle.ToVector()) < 0.05f;
    }
}
