namespace Zelvan.SDK.Profiles;

/// <summary>Marks a member of component data that holds the state of one entity.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class DataLocalAttribute : Attribute;
