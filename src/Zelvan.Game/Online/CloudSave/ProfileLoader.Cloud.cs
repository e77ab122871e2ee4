using System.Globalization;

namespace Zelvan.SDK.Online;

public partial class ProfileLoader
{
    [LocaleTag] private const string DateTimeFormat = "cloud_date_format";

    public void ReturnProfileInfo(bool b)
    {
        if (b)
        {
            CheckUploadedProfile(info => CheckProfileTime(info));
        }
    }

    /// <summary>Asks the server about its save of this user; the answer is null when there is none to tell.</summary>
    public Routine? CheckUploadedProfile(Action<CloudInfo?> onComplete) => StartRoutine(Asking(onComplete));

    /// <summary>Offers the server's save when it is newer or higher; true when it did.</summary>
    public bool CheckProfileTime(CloudInfo? info)
    {
        var player = Player.Current;
        if (info == null || !(player.IsNewProfile || info.SaveTime > player.LastSave || info.Level > player.level))
        {
            return false;
        }

        levelOnServer = info.Level;
        offering = true;
        // In the game's language, which need not be the system's.
        var when = info.SaveTime.ToString(Language.Get(DateTimeFormat), CultureInfo.InvariantCulture);
        Messages.ShowDialog(
            DialogTitle,
            button =>
            {
                offering = false;
                if (button == 0)
                {
                    DoLoad();
                }
            },
            LoadMessage.Get(info.Level.ToString(CultureInfo.CurrentCulture), when),
            LoadConfirm,
            LoadRefuse);
        return true;
    }

    /// <summary>Reads "server time:save time:level", all in whole Unix seconds but the level.</summary>
    public static CloudInfo? Parse(string? answer)
    {
        var parts = answer?.Split(':') ?? [];
        if (parts.Length < 3 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var serverNow)
            || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var saved)
            || !int.TryParse(parts[2], CultureInfo.InvariantCulture, out var level))
        {
            return null;
        }

        // The server's clock may differ from the device's: the save is placed as long before now as it was there.
        var deviceNow = Time.Provider.GetLocalNow().DateTime;
        var age = DateTimeOffset.FromUnixTimeSeconds(serverNow) - DateTimeOffset.FromUnixTimeSeconds(saved);
        return new CloudInfo(level, deviceNow - age);
    }

    private IEnumerator Asking(Action<CloudInfo?> onComplete)
    {
        var asking = ServerDataTransfer.ProfileCloud(Player.Current.UserId);
        yield return asking.ToYield();
        onComplete(Parse(asking.IsCompletedSuccessfully ? asking.Result : null));
    }

    /// <summary>What the server says of its save: the level, and when it was made by the device's clock.</summary>
    public sealed record CloudInfo(int Level, DateTime SaveTime);
}
