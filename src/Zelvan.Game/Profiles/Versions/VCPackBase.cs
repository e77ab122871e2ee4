namespace Zelvan.SDK.Profiles;

/// <summary>The data of one fix to old profiles.</summary>
public abstract class VCPackBase
{
    /// <summary>The version that introduced the fix.</summary>
    public GameVersion UpdateTo;
}
