namespace Zelvan.SDK.Core;

/// <summary>What code that knows no camera asks of every camera's restrictions.</summary>
public interface IRestrictionRegistry
{
    /// <summary>Recombines after an owner has changed the lists that its permission reads.</summary>
    void Update(EngineObject? owner);
}

/// <summary>The registries of all cameras, so that a step that changes its targets need not know which camera reads them.</summary>
public static class RestrictionRegistries
{
    private static readonly List<IRestrictionRegistry> all = [];

    /// <summary>Has every camera recombine the permissions that this owner holds, where it holds any.</summary>
    public static void Update(EngineObject? owner) => all.ForEach(registry => registry.Update(owner));

    internal static void Add(IRestrictionRegistry registry) => all.Add(registry);
}
