namespace Zelvan.SDK.Profiles;

public partial class PlayerEntities
{
    private static Dictionary<ushort, EntityDefaultCache>? defaultsSearch;

    /// <summary>
    /// The entities that the designer placed; every load makes those that the player has not removed.
    /// </summary>
    public EntityDefaultCache[] defaults = [];

    public static EntityDefaultCache[] Defaults => Current.defaults;

    public static EntityDefaultCache? GetDefaults(ushort _id) =>
        (defaultsSearch ??= Defaults.ToDictionary(placed => placed.ID)).GetValueOrDefault(_id);

    public static Vector3? GetDefaultPosition(ushort _id) => GetDefaults(_id)?.Position;

    public static Transform? GetOriginalParent(ushort _id) => GetDefaults(_id)?.HierarchyParent;

    public static bool GetOriginalFlipped(ushort _id) => GetDefaults(_id)?.IsFlipped ?? false;

    public static string? GetSerializedJSON(ushort _id) => GetDefaults(_id)?.SerializedInfo;

    private void CreateDefaults(bool wasSaved)
    {
        var version = Player.VersionLoaded;
        foreach (var placed in Defaults.Where(placed => !removed.Contains(placed.ID)))
        {
            if (wasSaved && placed.OnlyFromVersion.IsDefined && version < placed.OnlyFromVersion)
            {
                removed.Add(placed.ID);
            }
            else if (placed.Parent == 0 || removed.Contains(placed.Parent))
            {
                var legacy = placed.UseLegacyPosition && version <= placed.LegacyPositionVersion;
                EntityBase.Create(placed.Entity, legacy ? placed.LegacyPosition : placed.Position, placed.ID, this)
                    ?.Defaults = placed;
            }
        }
    }

    private void RevealOwned(EntityBase entity, bool isClearing)
    {
        if (isClearing || entity.Controller != this)
        {
            return;
        }

        foreach (var id in GetDefaults(entity.ID)?.Owns.Except(removed).ToList() ?? [])
        {
            var hidden = GetDefaults(id)!;
            EntityBase.Create(hidden.Entity, hidden.Position, id, this);
        }
    }

    /// <summary>One entity that the designer placed.</summary>
    public class EntityDefaultCache
    {
        /// <summary>Packed, with the default bit set: an odd number that never changes.</summary>
        public ushort ID;
        public EntityData Entity = null!;
        public Vector3 Position;
        public bool IsFlipped;

        /// <summary>When defined, profiles saved by an earlier version never get the entity.</summary>
        public GameVersion OnlyFromVersion;
        public bool IsLegacy;

        /// <summary>Profiles saved at or before the legacy version get the legacy position.</summary>
        public bool UseLegacyPosition;
        public GameVersion LegacyPositionVersion;
        public Vector3 LegacyPosition;
        public bool NoSnapping;
        public Transform? HierarchyParent;

        /// <summary>A JSON or YAML map of public fields to set on the entity.</summary>
        public string SerializedInfo = "";

        /// <summary>The defaults hidden under this one, which appear when it is destroyed.</summary>
        public ushort[] Owns = [];

        /// <summary>The default that hides this one; 0 for none.</summary>
        public ushort Parent;
    }
}
