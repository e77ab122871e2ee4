namespace Zelvan.SDK.Profiles;

/// <summary>The kinds of work that entities do.</summary>
public enum EntityJobCategory : byte
{
    None,
    ItemCraft,
    ItemGrow,
    HeroRespawn,
}
