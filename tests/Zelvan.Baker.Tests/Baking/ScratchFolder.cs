/*
 * Gives a test a fresh directory: the indexer maps a relative path into it, Write makes missing
 * parent folders first, and Dispose deletes the whole tree.
 */
namespace Zelvan.Baker.Tests;

/// <summary>A temporary folder that goes with the test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public string this[string path] => Path.Combine(root.FullName, path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[path])!);
        File.WriteAllText(this[path], text);
    }

    public void Dispose() => root.Delete(recursive: true);
}
