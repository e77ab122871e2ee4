namespace Zelvan.SDK.Online;

/// <summary>Which friends the request dialog offers.</summary>
public enum FriendSelectionType
{
    ALL = 0,
    PLAYERS = 1,
    NON_PLAYERS = 2,
}
