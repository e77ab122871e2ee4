using System.Globalization;

namespace Zelvan.Engine;

/// <summary>Texts and integers by key that outlive the run; changes reach the disk with <see cref="Flush"/>.</summary>
public static class Preferences
{
    private static PreferenceFile? file;
    private static Dictionary<string, string>? entries;
    private static bool changed;
    private static bool failing;

    /// <summary>Raised when a write fails where the one before it had not, with the reason.</summary>
    public static event Action<string>? WriteFailed;

    private static Dictionary<string, string> Entries => entries ??= Store.Read();

    private static PreferenceFile Store => file ??= new PreferenceFile(Application.DataFolder);

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        changed |= Entries.GetValueOrDefault(key) != value;
        Entries[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Values of the file that the one read replaced, for a caller that found its own values in the file read damaged;
    /// null when there is no such file or it cannot be read.
    /// </summary>
    public static IReadOnlyDictionary<string, string>? Predecessor()
    {
        _ = Entries;
        return Store.ReadPredecessor();
    }

    /// <summary>
    /// Keeps the file read whole under a name that says it is damaged, for values in it that only the caller can tell
    /// are; the next write then replaces neither it nor its predecessor.
    /// </summary>
    public static void SetReadFileAside()
    {
        _ = Entries;
        Store.SetReadFileAside();
        changed = true;
    }

    /// <summary>Forgets one entry; the others stay as they are.</summary>
    public static void DeleteKey(string key) => changed |= Entries.Remove(key);

    public static void DeleteAll()
    {
        changed |= Entries.Count > 0;
        Entries.Clear();
    }

    /// <summary>Writes what has changed; a failure is logged, and the next flush tries again.</summary>
    public static void Flush()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            Store.Write(Entries);
            changed = failing = false;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error("Could not write the preferences: " + error.Message);
            if (!failing)
            {
                failing = true;
                WriteFailed?.Invoke(error.Message);
            }
        }
    }
}
