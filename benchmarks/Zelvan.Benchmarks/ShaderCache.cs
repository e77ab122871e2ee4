namespace Zelvan.Benchmarks;

/// <summary>
/// A folder for the graphics driver's cache of compiled draw programs, empty as on a new player's machine, which goes
/// when disposed. Processes started with it compile what they draw, or take what an earlier one left there.
/// </summary>
internal sealed class ShaderCache : IDisposable
{
    /// <summary>Where the driver keeps its cache on disk.</summary>
    public const string Variable = "MESA_SHADER_CACHE_DIR";

    public string Folder { get; } = Directory.CreateTempSubdirectory("zelvan-shaders-").FullName;

    /// <summary>How many compiled programs the folder holds.</summary>
    public int Programs => CountIn(Folder);

    /// <summary>How many programs the cache of this process holds, or 0 where it has none of its own.</summary>
    public static int InThisProcess() =>
        Environment.GetEnvironmentVariable(Variable) is { } folder && Directory.Exists(folder) ? CountIn(folder) : 0;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static int CountIn(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Count(file => Path.GetFileName(file) != "index");
}
