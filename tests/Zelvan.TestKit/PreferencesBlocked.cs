namespace Zelvan.TestKit;

/// <summary>
/// Keeps the preferences from reaching the disk, as a full disk does, until disposed: the file in place cannot move
/// to where its backup goes.
/// </summary>
public sealed class PreferencesBlocked : IDisposable
{
    private readonly string backup;

    public PreferencesBlocked(string dataFolder)
    {
        backup = Path.Combine(dataFolder, "preferences.previous.json");
        File.Delete(backup);
        Directory.CreateDirectory(Path.Combine(backup, "in the way"));
    }

    public void Dispose() => Directory.Delete(backup, recursive: true);
}
