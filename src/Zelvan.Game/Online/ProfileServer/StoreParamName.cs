namespace Zelvan.SDK.Online;

/// <summary>The form fields of the profile server, in the order in which they are signed.</summary>
public enum StoreParamName : byte
{
    NONE,
    userID,
    MODE,
    FOLDER,
    Bundle,
    Platform,
    AppVersion,
    URL,
    Level,
    EntityID,
    FriendID,
    Data,
}
