namespace Zelvan.SDK.Profiles;

/// <summary>When the data of a component type is ticked.</summary>
[Flags]
public enum UpdateEvent
{
    Noone = 0,
    PerFrame = 1,
    PerSecond = 2,
}
