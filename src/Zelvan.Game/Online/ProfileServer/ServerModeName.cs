namespace Zelvan.SDK.Online;

/// <summary>What a request asks of the profile server; the name is sent, not the number.</summary>
public enum ServerModeName : byte
{
    NONE,
    SAVE,
    PROFILE,
    DROP,
    FILE,
    CLOUD,
    GIFT_DEL,
    GIFT_REQ,
    GIFT_SEND,
    POST_GIFT,
    LIKE,
    INFO,
}
