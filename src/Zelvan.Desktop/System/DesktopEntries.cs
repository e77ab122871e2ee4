namespace Zelvan.Desktop;

/// <summary>The applications that are registered with the desktop's menu.</summary>
internal static class DesktopEntries
{
    /// <summary>The entry files by application identifier; the user's own hide the system's.</summary>
    public static Dictionary<string, string> Find()
    {
        var own = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var shared = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } folders
            ? folders
            : "/usr/local/share:/usr/share";
        return Find([own, .. shared.Split(':')]);
    }

    public static Dictionary<string, string> Find(IEnumerable<string> dataFolders) => dataFolders
        .Where(Path.IsPathRooted)
        .Select(folder => Path.Join(folder, "applications"))
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.desktop", new EnumerationOptions()))
        .DistinctBy(Path.GetFileName)
        .ToDictionary(entry => Path.GetFileNameWithoutExtension(entry));
}
