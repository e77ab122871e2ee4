namespace Zelvan.Desktop.Tests;

/// <summary>Tests that each get an empty folder of their own for the program's data, removed after the test.</summary>
public abstract class DataFolderTests : IDisposable
{
    protected string Data { get; } = Directory.CreateTempSubdirectory("zelvan-").FullName;

    public void Dispose()
    {
        Directory.Delete(Data, recursive: true);
        GC.SuppressFinalize(this);
    }
}
