namespace Zelvan.SDK.Online;

/// <summary>Which profile of the player the network is asked to share.</summary>
public enum ProfileDataType
{
    public_profile = 0,
    gaming_profile = 1,
    gaming_user_picture = 2,
}
