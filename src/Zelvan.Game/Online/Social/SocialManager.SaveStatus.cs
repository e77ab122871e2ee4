namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    /// <summary>Whether a friend's level may be fetched from the profile server.</summary>
    public enum SaveStatus
    {
        Unavailable = 0,
        WaitingForResponse = 1,
        Available = 2,
    }
}
