using System.Globalization;

namespace Zelvan.SDK.Online;

public static partial class Remote
{
    public const string DeviceIdKey = "zelvan_device_id";
    public const string GameIdKey = "zelvan_game_id";
    public const string GamingIdKey = "zelvan_gaming_id";
    public const string ProfileIdKey = "zelvan_profile_id";
    private const string CheckKey = "UDID";

    private static int _zelvanDeviceId;
    private static int _zelvanGameId;
    private static int _zelvanGamingId;
    private static int _zelvanProfileId;

    public static int ZelvanDeviceId
    {
        get => Read(ref _zelvanDeviceId, DeviceIdKey);
        set => Write(ref _zelvanDeviceId, DeviceIdKey, value);
    }

    public static int ZelvanGameId
    {
        get => Read(ref _zelvanGameId, GameIdKey);
        set => Write(ref _zelvanGameId, GameIdKey, value);
    }

    public static int ZelvanGamingId
    {
        get => Read(ref _zelvanGamingId, GamingIdKey);
        set => Write(ref _zelvanGamingId, GamingIdKey, value);
    }

    public static int ZelvanProfileId
    {
        get => Read(ref _zelvanProfileId, ProfileIdKey);
        set => Write(ref _zelvanProfileId, ProfileIdKey, value);
    }

    /// <summary>Tells stored ids that were changed, lost or copied from elsewhere.</summary>
    public static string CheckIt => StringUtils.Md5Sum(
        string.Concat(new[] { ZelvanDeviceId, ZelvanGameId, ZelvanGamingId, ZelvanProfileId }
            .Select(id => id.ToString(CultureInfo.InvariantCulture))),
        RemoteConfig.Instance.idCheckSalt);

    public static string StoredCheck
    {
        get => Preferences.GetString(CheckKey);
        set
        {
            Preferences.SetString(CheckKey, value);
            Preferences.Flush();
        }
    }

    /// <summary>Forgets the check value, so that the next check registers again.</summary>
    public static void DeleteRemote()
    {
        Preferences.DeleteKey(CheckKey);
        Preferences.Flush();
    }

    public static void DeleteAll() => Player.DeleteFull();

    private static int Read(ref int cached, string key)
    {
        if (cached < 1 && Preferences.Has(key))
        {
            cached = Preferences.GetInt(key);
        }

        return cached;
    }

    private static void Write(ref int cached, string key, int value)
    {
        if (value <= 0)
        {
            return;
        }

        Preferences.SetInt(key, value);
        Preferences.Flush();
        cached = value;
        StoredCheck = CheckIt;
    }
}
