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
    [InlineData("INT", true)]
    [InlineData("TERM", false)]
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
