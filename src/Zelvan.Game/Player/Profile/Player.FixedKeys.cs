/*
 * Moves the profile values that have fixed keys between the stored dictionary and the player.
 * ReadFixedKeys and WriteFixedKeys must agree on key names and formats. Reading settles the level
 * and version first, because together they decide whether the profile is wiped before the other
 * values are taken.
 */
using System.Globalization;

namespace Zelvan.SDK;

public partial class Player
{
    /// <summary>A profile that an older version saved below this level starts afresh.</summary>
    public int ProfiledResetLevel = 4;

    public static GameVersion VersionCurrent => GameVersion.Current;

    public GameVersion VersionLoaded { get; private set; }

    public GameVersion VersionSaving { get; private set; }

    public bool IsVersionChanged => VersionCurrent > VersionLoaded;

    public bool IsNewProfile { get; private set; }

    private static T Read<T>(Dictionary<string, string> profile, string key, T fallback) =>
        ExSystemObject.Cast(profile.GetValueOrDefault(key), fallback)!;

    /// <summary>
    /// Invariant text keeps the stored number independent of the device's language settings.
    /// </summary>
    private static void Write(string key, long value) => param[key] = value.ToString(CultureInfo.InvariantCulture);

    private static GameVersion ReadVersion(Dictionary<string, string> profile)
    {
        if (profile.GetValueOrDefault("ver") is not { Length: > 0 } text)
        {
            // A profile with data but no version counts as 1.0, while an empty one counts as
            // current and so never looks outdated.
            return profile.Count > 0 ? new GameVersion(1, 0) : VersionCurrent;
        }

        try
        {
            return new GameVersion(text) is { IsDefined: true } version ? version : VersionCurrent;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // An unreadable version counts as current, so it cannot trigger the reset below.
            return VersionCurrent;
        }
    }

    private void ReadFixedKeys(Dictionary<string, string> profile, bool firstLoad)
    {
        _level = Read(profile, "lvl", LevelDefault);
        VersionLoaded = ReadVersion(profile);
        if (IsVersionChanged && _level < ProfiledResetLevel)
        {
            // Emptying the caller's dictionary makes the reads below use their fallbacks. With a
            // reset level of 4, an older profile at level 3 is wiped and one at level 4 is kept;
            // on a first load the session number then becomes 0 + 1 = 1.
            profile.Clear();
            level = LevelDefault;
            VersionLoaded = VersionCurrent;
        }

        sessionNumber = Read(profile, "sno", 0) + (firstLoad ? 1 : 0);
        Clocks.totalTimeInGame = Read(profile, "time", Clocks.totalTimeInGame);
        _IMEI = profile.GetValueOrDefault("imei");
        nickName = profile.GetValueOrDefault("nick", "Player ");
        avatar = profile.GetValueOrDefault("avatar", "default");
        ReadLastSave(profile.GetValueOrDefault("last"));
    }

    private void WriteFixedKeys()
    {
        Write("lvl", level);
        Write("time", Clocks.totalTimeInGame);
        Write("last", StampNow());
        param["nick"] = Nickname;
        param["avatar"] = Avatar;
        param["imei"] = IMEI;
        Write("sno", sessionNumber);
        param["ver"] = VersionSaving.ToString();
        param["zip"] = "fix";
    }
}
