namespace Zelvan.SDK.Profiles;

/// <summary>Tells authoring tools that a behaviour stays the same on a friend's map.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EntityFriendKeepBehaviourAttribute : Attribute;
