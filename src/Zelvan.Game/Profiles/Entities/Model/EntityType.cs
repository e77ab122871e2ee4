namespace Zelvan.SDK.Profiles;

/// <summary>A kind that the designer gives to an entity's behaviour template.</summary>
public enum EntityType : byte
{
    NONE,
    STORAGE,
    TOWER,
}
