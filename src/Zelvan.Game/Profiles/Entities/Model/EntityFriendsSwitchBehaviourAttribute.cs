namespace Zelvan.SDK.Profiles;

/// <summary>Tells authoring tools which behaviour replaces this one on a friend's map.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EntityFriendsSwitchBehaviourAttribute(Type targetBahviour) : Attribute
{
    public Type TargetBahviour { get; } = targetBahviour;
}
