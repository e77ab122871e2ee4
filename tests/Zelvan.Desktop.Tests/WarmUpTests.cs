namespace Zelvan.Desktop.Tests;

/// <summary>
/// A first start makes the draw programs in second contexts, on threads of their own, while the window's context draws
/// the loading screen.
/// </summary>
public sealed class WarmUpTests : DataFolderTests
{
    private const int Starts = 4;

    // A software driver that serves both contexts together reads memory that the other has freed, now and then, as one
    // copies pixels to a texture. With freed memory filled, such a read goes wrong at once: a few first starts side by
    // side then see one of them end by itself.
    [Fact]
    public void FirstStartsSideBySideLiveThroughTheirWarmUpsWithFreedMemoryFilled()
    {
        using var display = new VirtualDisplay();
        Dictionary<string, string> environment = new()
        {
            ["MALLOC_PERTURB_"] = "165",
            ["MESA_SHADER_CACHE_DIR"] = Directory.CreateDirectory(Path.Join(Data, "programs")).FullName,
        };
        var data = Enumerable.Range(0, Starts)
            .Select(start => Directory.CreateDirectory(Path.Join(Data, $"{start}")).FullName)
            .ToList();
        List<RunningProgram> programs = [.. data.Select(each => RunningProgram.With(display, each, environment))];
        try
        {
            for (var start = 0; start < Starts; start++)
            {
                var made = Path.Join(data[start], "draw-programs");
                programs[start].WaitUntil(() => File.Exists(made));
            }

            programs.ForEach(program => program.Signal("INT"));

            Assert.All(programs, program => Assert.Equal(0, program.WaitForExit().Code));
        }
        finally
        {
            programs.ForEach(program => program.Dispose());
        }
    }
}
