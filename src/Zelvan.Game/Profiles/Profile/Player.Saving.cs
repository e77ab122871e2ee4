/*
 * Collects the current player's state into the shared dictionary of profile texts and hands that
 * to the profile store. Save passes its guards, lets the components refresh their sections, adds
 * the fixed keys, stores the lot and then tells the subscribers, while SaveComponent takes a
 * shorter path for a single section. A section that is skipped or fails keeps its earlier text in
 * the dictionary, so one broken component does not stop the others.
 */
using System.Globalization;

namespace Zelvan.SDK.Profiles;

public partial class Player
{
    /// <summary>Vetoes against saving; a forced save ignores them.</summary>
    public static CanSaveDelegate? CanSave;

    // Holds every key of the loaded profile, so that sections which nobody writes survive a save.
    private static readonly Dictionary<string, string> param = [];

    /// <summary>A handler that objects clears the flag and gives its reason; any other gives null.</summary>
    public delegate string? CanSaveDelegate(ref bool _canSave);

    public static event Action<Player>? OnSaved;

    /// <summary>A save was refused because the profile did not load whole; the player should be told.</summary>
    public static event Action<Player>? OnSaveRefused;

    public event Action<Dictionary<string, string>>? OnPlayerSaved;

    public static Dictionary<string, string> GetLastLoadedProfile() => param;

    public static string GetSaveBlockerList()
    {
        // Every handler gets a fresh flag and its reason alone counts here, the latest
        // subscriber's first; one that clears the flag without giving a text is not listed.
        var reasons = (CanSave?.GetInvocationList() ?? []).Cast<CanSaveDelegate>().Reverse()
            .Select(veto =>
            {
                var allowed = true;
                return veto(ref allowed);
            })
            .Where(reason => !string.IsNullOrEmpty(reason))
            .ToList();
        return reasons.Count == 0 ? "" : "Save Blockers: \n" + string.Join('\n', reasons);
    }

    public void Save(bool _forced = false)
    {
        if (!IsCurrent())
        {
            return;
        }

        // Storing a profile that loaded with errors would put its gaps over the stored one, so
        // even a forced save stops here.
        if (!Loaded)
        {
            LogFailure("Can't save. There were errors during loading:\n", LastLoadError);
            OnSaveRefused.TryExecute(this);
            return;
        }

        if (!_forced && IsVetoed())
        {
            return;
        }

        Components.ForEach(TryWriteSection);
        WriteFixedKeys();
        // The flag is cleared when this player is the one shown; during a visit it stays as it
        // was.
        IsDateChanged &= Active != this;
        WriteToStore();
        LogFailure("error while OnSaved event execute ", OnSaved.TryExecute(this));
        LogFailure("error while OnPlayerSaved event execute ", OnPlayerSaved.TryExecute(param));
    }

    /// <summary>Stores one section at once, without vetoes or events.</summary>
    public void SaveComponent(PlayerStoredBase storedComponent)
    {
        if (IsCurrent() && Loaded && WriteSection(storedComponent))
        {
            WriteToStore();
            Write("last", StampNow());
        }
    }

    public void Print()
    {
        Log.Message("Level:" + Preferences.GetInt("lvl", LevelDefault).ToString(CultureInfo.InvariantCulture));
        foreach (var key in Components.Select(component => component.GetNameShort()).Where(Preferences.Has))
        {
            Log.Message($"{key} : {Preferences.GetString(key, "null")}");
        }
    }

    private static bool IsVetoed()
    {
        // One flag passes through the handlers in turn, and what it holds after the last one
        // decides; the returned reasons are dropped.
        var allowed = true;
        CanSave?.Invoke(ref allowed);
        return !allowed;
    }

    private static void TryWriteSection(PlayerStoredBase component)
    {
        try
        {
            if (component.CanSave())
            {
                WriteSection(component);
            }
        }
        catch (Exception error)
        {
            Log.Error(
                $"Attention! Serialization error in {component.GetNameFull()} {error.Message}\n{error.StackTrace}");
        }
    }

    private static bool WriteSection(PlayerStoredBase component)
    {
        var section = component.Serialize();
        var text = section?.ToJson() ?? "";
        // A null section is stored as an empty text, while a section that yields no JSON is an
        // error and leaves the previous text in place.
        if (section != null && text.Length == 0)
        {
            Log.Error("Json Serialization error for component " + component.GetNameFull());
            return false;
        }

        param[component.GetNameShort()] = text;
        return true;
    }

    private void WriteToStore()
    {
        // Callers check IsCurrent first; for another player the loader is null.
        Run(CurrentProfileLoader!.Save(param));
        LastSaveUpdated = Now;
    }
}
