namespace Zelvan.SDK.Core;

/// <summary>The store or system that a build is published to; servers know these by name.</summary>
public enum PlatformType
{
    NONE = 0,
    ANDROID = 1,
    AMAZON = 2,
    CLOUDMOO = 3,
    SAMSUNG = 4,
    XIAOMI = 5,
    UDP = 6,
    MAC = 7,
    IOS = 8,
    WIN = 9,
    TIZEN = 10,
    WEB = 11,
    FAKE = 12,
    BAZAAR = 25,
    HUAWEI = 26,
}
