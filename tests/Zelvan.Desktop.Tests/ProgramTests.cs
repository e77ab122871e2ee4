namespace Zelvan.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("zelvan-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var program = new RunningProgram(null, data);

        Assert.Equal((1, "Zelvan Colours cannot open a window: no display was found.\n"), program.WaitForExit());
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamedInOneLine()
    {
        File.WriteAllText(Path.Join(data, "file"), "");
        string folder = Path.Join(data, "file", "saves");
        using var program = new RunningProgram(null, folder);

        Assert.Equal((1, $"Zelvan Colours cannot make its data folder {folder}.\n"), program.WaitForExit());
    }

    [Theory]
    [InlineData("--width", "0", "--width and --height must be at least 1.")]
    [InlineData("--height", "-720", "--width and --height must be at least 1.")]
    [InlineData("--data", "", "--data must name a folder.")]
    [InlineData("--width", "wide", "Cannot parse argument 'wide' for option '--width' as expected type 'System.Int32'.")]
    public void ABadOptionIsRefusedInOneLine(string option, string value, string refusal)
    {
        using var program = option == "--data" ? new RunningProgram(null, value) : new(null, data, option, value);
        (int code, string errors) = program.WaitForExit();

        Assert.Equal((1, refusal), (code, errors.Trim()));
    }

    [Fact]
    public void AWindowLargerThanTheScreenIsReducedToIt()
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, data, "--width", "100000", "--height", "2147483647");
        program.WaitUntil(() => program.Log.Contains("params fetching complete"));
        var size = display.Ask("search", "--onlyvisible", "--name", "Zelvan Colours", "getwindowgeometry", "--shell");
        program.Signal("INT");

        Assert.Equal(0, program.WaitForExit().Code);
        Assert.Contains("WIDTH=1280", size);
        Assert.Contains("HEIGHT=720", size);
    }

    [Theory]
    [InlineData("INT", true)]
    [InlineData("TERM", false)]
    [InlineData("HUP", false)]
    [InlineData("QUIT", true)]
    public void ASignalEndsItCleanlyWithOrWithoutOpenGL(string signal, bool openGL)
    {
        using var display = new VirtualDisplay(openGL ? "+extension" : "-extension", "GLX");
        using var program = new RunningProgram(display, data);
        program.WaitUntil(() => display.Send("search", "--onlyvisible", "--name", "Zelvan Colours"));
        program.WaitUntil(() => program.Log.Contains("params fetching complete"));
        program.Signal(signal);

        Assert.Equal(0, program.WaitForExit().Code);

        // Only a quit hook stores the statistics queues here.
        Assert.Contains("\"stat\"", File.ReadAllText(Path.Join(data, "preferences.json")));
        Assert.Equal(!openGL, program.Log.Contains("drawing in software"));
    }

    [Fact]
    public void ASecondInstanceOnTheSameDataIsRefused()
    {
        using InstanceLock? first = InstanceLock.TryAcquire(data);
        using var second = new RunningProgram(null, data);
        (int code, string errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
    }
}
