namespace Zelvan.Baker;

/// <summary>One output of a step, with its path under the game's content folder.</summary>
internal sealed record BakedFile(string Path, byte[] Bytes)
{
    /// <summary>Writes the whole file or nothing, so that an interrupted bake leaves no half of one.</summary>
    public void SaveAs(string file)
    {
        Directory.CreateDirectory(new FileInfo(file).DirectoryName!);
        string draft = file + ".draft";
        try
        {
            File.WriteAllBytes(draft, Bytes);
            File.Move(draft, file, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
