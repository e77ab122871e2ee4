namespace Zelvan.Benchmarks;

/// <summary>
/// A data folder of the program's for one run, new or a copy of another's saves, which goes when disposed.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    public DataFolder() => Folder = Directory.CreateTempSubdirectory("zelvan-bench-").FullName;

    public DataFolder(string copyOf)
        : this()
    {
        // The log would tell of a first frame that this run has not shown yet.
        foreach (var file in Directory.EnumerateFiles(copyOf, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is not (".log" or ".lock")))
        {
            var copy = Path.Join(Folder, Path.GetRelativePath(copyOf, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder { get; }

    public DataFolder Copy() => new(Folder);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
