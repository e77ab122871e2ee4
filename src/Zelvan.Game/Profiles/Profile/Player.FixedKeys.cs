using System.Globalization;

namespace Zelvan.SDK.Profiles;

public partial class Player
{
    /// <summary>A profile that an older version saved below this level starts afresh.</summary>
    public int ProfiledResetLevel = 4;

    /// <summary>A saved level above this one is taken for damage, as is a negative or unreadable one.</summary>
    public int LevelMost = 100_000;

    /// <summary>The highest level that play reaches, from the level table; a saved level above it comes down to it.</summary>
    public static Func<int>? HighestLevel;

    public static GameVersion VersionCurrent => GameVersion.Current;

    public GameVersion VersionLoaded { get; private set; }

    public GameVersion VersionSaving { get; private set; }

    public bool IsVersionChanged => VersionCurrent > VersionLoaded;

    public bool IsNewProfile { get; private set; }

    /// <summary>
    /// Whether the last load found a level that no player can have, and started from the default or the highest.
    /// </summary>
    public bool IsLevelLost { get; private set; }

    private int Highest => Math.Min(LevelMost, Math.Max(LevelDefault, HighestLevel?.Invoke() ?? LevelMost));

    private static T Read<T>(Dictionary<string, string> profile, string key, T fallback) =>
        ExSystemObject.Cast(profile.GetValueOrDefault(key), fallback)!;

    private static void Write(string key, long value) => param[key] = value.ToString(CultureInfo.InvariantCulture);

    private static GameVersion ReadVersion(Dictionary<string, string> profile)
    {
        if (profile.GetValueOrDefault("ver") is not { Length: > 0 } text)
        {
            return profile.Count > 0 ? new GameVersion(1, 0) : VersionCurrent;
        }

        try
        {
            return new GameVersion(text) is { IsDefined: true } version ? version : VersionCurrent;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return VersionCurrent;
        }
    }

    private void ReadFixedKeys(Dictionary<string, string> profile, bool firstLoad)
    {
        _level = ReadLevel(profile);
        VersionLoaded = ReadVersion(profile);

        // A level that cannot be read says nothing about how far the profile had come, so it wipes nothing.
        if (IsVersionChanged && _level < ProfiledResetLevel && !IsLevelLost)
        {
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

    /// <summary>Puts back a lost level from what the profile shows of it, quietly, as a load does.</summary>
    public void RecoverLevel(int found)
    {
        // Where nothing counts, as in a scene without the line of pictures, the level stays where the load put it.
        if (IsLevelLost && found > 0)
        {
            _level = Math.Clamp(found, LevelDefault, Highest);
        }

        IsLevelLost = false;
    }

    /// <summary>How many pictures of the line a saved profile has finished; set where the pictures are kept.</summary>
    public static Func<Dictionary<string, string>, int>? FinishedIn;

    /// <summary>
    /// The level that a load of the profile gives this player: the saved one, or where that cannot be right, the one
    /// that the finished pictures show, else the highest for one past it; null when nothing shows any.
    /// </summary>
    public int? LevelIn(Dictionary<string, string> profile)
    {
        var level = Saved(profile.GetValueOrDefault("lvl"));
        if (level >= 0 && level <= Highest)
        {
            return level;
        }

        var found = FinishedIn?.Invoke(profile) ?? 0;
        return found > 0 ? Math.Clamp(found, LevelDefault, Highest) : level > Highest ? Highest : null;
    }

    private int Saved(string? text) => text is null ? LevelDefault : ExSystemObject.Cast(text, -1);

    private int ReadLevel(Dictionary<string, string> profile)
    {
        var text = profile.GetValueOrDefault("lvl");
        var level = Saved(text);
        IsLevelLost = level < 0 || level > Highest;
        if (!IsLevelLost)
        {
            return level;
        }

        if (level > Highest)
        {
            Log.Warning($"The saved level {level} is past the highest that can be reached; the level is {Highest}");
            return Highest;
        }

        Log.Warning($"The saved level \"{text}\" cannot be right; the level starts from {LevelDefault}");
        return LevelDefault;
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
