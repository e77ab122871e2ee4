using System.Globalization;

namespace Zelvan.SDK.Profiles;

/// <summary>
/// Keeps the profile in the preferences, with the profiles that the last two runs began with as backups.
/// </summary>
public class PlayerProfileLocal : PlayerProfile
{
    private const int Slots = 3;
    private const string UnreadablePrefix = "data_unreadable_";

    // The first slot's text, with its reading begun on a worker.
    private static (string Text, Task<Reading> Reading)? readAhead;

    private int loadedSlot;

    public PlayerProfileLocal() => Player.OnLoadFinished += BackupProfile;

    public static bool GotSaves => SlotKeys.Any(Preferences.Has);

    private static IEnumerable<string> SlotKeys => Enumerable.Range(0, Slots).Select(SlotKey);

    private static string Password => GetPassword(Player.Sole);

    public static string SlotKey(int slot) => Numbered("data_", slot);

    /// <summary>
    /// True only for an archive that reads whole; a cut one leaves its sound entries in the dictionary.
    /// </summary>
    public static bool LoadFromPrefs(Dictionary<string, string> _data, string _password, string _key)
    {
        _data.Clear();
        return Preferences.Has(_key)
            && ZipFile.Read(StringUtils.Decode(Preferences.GetString(_key)), _data, _password) == ArchiveState.Whole;
    }

    public static void SaveToPrefs(Dictionary<string, string> _data, string _password, string _key) =>
        Preferences.SetString(_key, StringUtils.Encode(ZipFile.Save(_data, _password)));

    /// <summary>
    /// Has a worker decode and unzip the first slot, which takes milliseconds; the first load takes that reading if
    /// the slot still holds the same text, and reads the slot itself otherwise.
    /// </summary>
    public static void ReadAhead()
    {
        var (text, password) = (Preferences.GetString(SlotKey(0)), Password);
        readAhead = text.Length == 0 ? null : (text, Task.Run(() => Read(text, password)));
    }

    public override IEnumerator? Load(Action<Dictionary<string, string>?> _result)
    {
        _result(GotSaves ? ReadBestSlot() : []);
        return null;
    }

    public override IEnumerator? Save(Dictionary<string, string> _profile)
    {
        SaveToPrefs(_profile, Password, SlotKey(0));
        Preferences.Flush();
        return null;
    }

    public override IEnumerator? Delete()
    {
        // Removed, not emptied: an empty slot is a damaged one.
        foreach (var key in SlotKeys)
        {
            Preferences.DeleteKey(key);
        }

        Preferences.Flush();
        return null;
    }

    public void BackupProfile(Player _player, bool _isFirstLoad)
    {
        // Rotating would overwrite the last slot while it is the only one that reads, or the best of the cut ones.
        if (!_isFirstLoad || _player != Player || !_player.Loaded || !_player.IsCurrent() || loadedSlot >= Slots - 1)
        {
            return;
        }

        for (var slot = Slots - 1; slot > 0; slot--)
        {
            if (Preferences.Has(SlotKey(slot - 1)))
            {
                Preferences.SetString(SlotKey(slot), Preferences.GetString(SlotKey(slot - 1)));
            }
        }

        Preferences.Flush();
    }

    private static string Numbered(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);

    private static Reading Read(string text, string password)
    {
        Dictionary<string, string> profile = [];
        var failure = TryRead(text, profile, out var why, password) ? null : why;
        return new Reading(profile, failure);
    }

    // A slot's text is read once: the reading begun ahead is taken only for the text that it began with.
    private static Reading ReadSlot(string text)
    {
        var ahead = readAhead;
        readAhead = null;
        return ahead is { } begun && string.Equals(begun.Text, text, StringComparison.Ordinal)
            ? begun.Reading.GetAwaiter().GetResult()
            : Read(text, Password);
    }

    // An archive that is not Base64 or cannot be unzipped is as damaged as one cut short.
    private static bool TryRead(
        string text, Dictionary<string, string> profile, out string? failure, string? password = null)
    {
        profile.Clear();
        failure = null;
        if (text.Length == 0)
        {
            failure = "it is empty";
            return false;
        }

        byte[] bytes;
        try
        {
            bytes = StringUtils.Decode(text);
        }
        catch (FormatException)
        {
            failure = "it is not Base64";
            return false;
        }

        var state = ZipFile.Read(bytes, profile, password ?? Password);
        failure = state switch
        {
            ArchiveState.Whole => null,
            ArchiveState.Cut => "it is cut short",
            _ => "it is no archive of a profile",
        };
        return state == ArchiveState.Whole;
    }

    // Kept in the same file as the slots, so the copy reaches the disk no later than what overwrites them.
    private static void SetSlotsAside()
    {
        foreach (var text in SlotKeys.Select(key => Preferences.GetString(key)).Where(text => text.Length > 0))
        {
            var keys = Enumerable.Range(0, int.MaxValue).Select(number => Numbered(UnreadablePrefix, number));
            Preferences.SetString(keys.First(key => Preferences.GetString(key, text) == text), text);
        }

        Preferences.Flush();
    }

    private Dictionary<string, string> ReadBestSlot()
    {
        Dictionary<string, string> remains = [];
        for (loadedSlot = 0; loadedSlot < Slots; loadedSlot++)
        {
            if (!Preferences.Has(SlotKey(loadedSlot)))
            {
                continue;
            }

            var (profile, failure) = ReadSlot(Preferences.GetString(SlotKey(loadedSlot)));
            if (failure is null)
            {
                return profile;
            }

            Log.Error($"Failed to load Profile #{loadedSlot.ToString(CultureInfo.InvariantCulture)}: {failure}");
            remains = profile.Count > remains.Count ? profile : remains;
        }

        // The file read is as damaged as one whose checksum fails, so it must not replace the one before it.
        Preferences.SetReadFileAside();
        if (FromPredecessor() is { } older)
        {
            return older;
        }

        SetSlotsAside();

        // The version and the level are among the last entries. Without both, the remains would pass for a beginner's
        // profile of the first version, which a later one wipes.
        if (remains.Count > 0)
        {
            remains.TryAdd("ver", GameVersion.Current.ToString());
        }

        return remains;
    }

    // The slots of the preferences' predecessor take the place of the damaged ones, which their set-aside file keeps.
    private Dictionary<string, string>? FromPredecessor()
    {
        if (Preferences.Predecessor() is not { } older)
        {
            return null;
        }

        for (loadedSlot = 0; loadedSlot < Slots; loadedSlot++)
        {
            Dictionary<string, string> profile = [];
            if (older.GetValueOrDefault(SlotKey(loadedSlot)) is { } text && TryRead(text, profile, out _))
            {
                foreach (var key in SlotKeys)
                {
                    Preferences.SetString(key, older.GetValueOrDefault(key, ""));
                }

                Log.Warning(Numbered("The profile was read from slot #", loadedSlot)
                    + " of the preferences' predecessor, and the damaged preferences are set aside");
                return profile;
            }
        }

        return null;
    }

    /// <summary>What a slot held, and why it could not be read whole; null when it could.</summary>
    private readonly record struct Reading(Dictionary<string, string> Profile, string? Failure);
}
