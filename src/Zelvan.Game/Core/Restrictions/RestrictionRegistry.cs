using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Core;

/// <summary>Combines what owners take from a camera's input, and what they give back, into one set of flags.</summary>
/// <remarks>A permission lifts its flags whoever blocked them. Destroyed owners go at the next change.</remarks>
public sealed partial class RestrictionRegistry<TFlags> : IRestrictionRegistry
    where TFlags : struct, Enum
{
    private readonly Action recombined;
    private readonly Dictionary<EngineObject, TFlags> MapRestrictions = [];
    private readonly Dictionary<EngineObject, Permissions> MapPermissions = [];
    private readonly HashSet<SceneObject> allowedTotal = [];

    public RestrictionRegistry(Action recombined)
    {
        this.recombined = recombined;
        RestrictionRegistries.Add(this);
    }

    public TFlags Current { get; private set; }

    /// <summary>The objects that stay clickable, of all permissions together.</summary>
    public IReadOnlySet<SceneObject> AllowedTotal => allowedTotal;

    /// <summary>Whether any of these kinds is taken away now.</summary>
    public bool Restricts(TFlags kinds) => (Bits(Current) & Bits(kinds)) != 0;

    public TFlags Get(EngineObject? owner) => MapRestrictions.GetOrDefault(owner);

    public bool HasBlock(EngineObject? owner) => owner is not null && MapRestrictions.ContainsKey(owner);

    public bool HasPermission(EngineObject? owner) => owner is not null && MapPermissions.ContainsKey(owner);

    /// <summary>Replaces the owner's block; a forced call drops all other blocks and always recombines.</summary>
    public void Block(EngineObject? owner, TFlags flags, bool forced = false)
    {
        if (forced)
        {
            MapRestrictions.Clear();
        }

        if (owner is not null && Bits(flags) != 0)
        {
            MapRestrictions[owner] = flags;
            Update();
        }
        else if (forced || (owner is not null && MapRestrictions.Remove(owner)))
        {
            Update();
        }
    }

    public void Unblock(EngineObject? owner) => Block(owner, default);

    /// <summary>Replaces the owner's permission. The sequences are read afresh at every recombination.</summary>
    public void Allow(
        EngineObject? owner, TFlags flags, IEnumerable<SceneObject?>? allowed = null,
        IEnumerable<IObjectGetter?>? dynamicAllowed = null)
    {
        if (!owner.Exists())
        {
            return;
        }

        var hadPermission = Revoke(owner);
        if (Bits(flags) != 0 || allowed is not null || dynamicAllowed is not null)
        {
            MapPermissions[owner] = new Permissions(flags, allowed, dynamicAllowed, Update);
            Update();
        }
        else if (hadPermission)
        {
            Update();
        }
    }

    public void Disallow(EngineObject? owner) => Allow(owner, default);

    /// <summary>Recombines after an owner has changed the lists that its permission reads.</summary>
    public void Update(EngineObject? owner)
    {
        if (HasPermission(owner))
        {
            Update();
        }
    }

    public void Update()
    {
        DropDestroyedOwners();
        var bits = MapRestrictions.Values.Aggregate(0, (all, flags) => all | Bits(flags));
        allowedTotal.Clear();
        foreach (var permission in MapPermissions.Values)
        {
            bits &= ~Bits(permission.Perm);
            allowedTotal.UnionWith(permission.Allowed());
        }

        Current = Unsafe.BitCast<int, TFlags>(bits);
        recombined();
    }

    public bool CheckUIClickBlocked(SceneObject? target, bool checkChildObjects) => !target.Exists()
        || (!allowedTotal.Contains(target) && (!checkChildObjects || CheckUIClickBlocked(target.Parent, true)));

    /// <summary>Keeps only the hits on allowed objects and their descendants.</summary>
    public void BlockUI(List<RaycastResult> results, PointerEvent pointer) =>
        results.RemoveAll(result => CheckUIClickBlocked(result.Target, checkChildObjects: true));

    private static int Bits(TFlags flags) => Unsafe.BitCast<TFlags, int>(flags);

    private bool Revoke(EngineObject owner)
    {
        MapPermissions.Remove(owner, out var permission);
        permission?.Dispose();
        return permission is not null;
    }

    private void DropDestroyedOwners()
    {
        var lost = MapRestrictions.Keys.Union(MapPermissions.Keys).Where(owner => owner.IsDestroyed).ToList();
        if (lost.Count > 0)
        {
            Log.Warning("Permission owner got destroyed!");
        }

        foreach (var owner in lost)
        {
            Revoke(owner);
            MapRestrictions.Remove(owner);
        }
    }
}
