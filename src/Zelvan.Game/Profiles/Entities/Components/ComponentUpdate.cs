namespace Zelvan.SDK.Profiles;

/// <summary>Asks for a controller's data to be ticked; without it they never are.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ComponentUpdate(UpdateEvent events) : Attribute
{
    public UpdateEvent events { get; } = events;
}
