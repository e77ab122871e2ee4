namespace Zelvan.SDK.Profiles;

/// <summary>Names the scene components that the view of every entity with a controller's data must carry.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresComponentsAttribute(params Type[] types) : Attribute
{
    public Type[] Types { get; } = types;
}
