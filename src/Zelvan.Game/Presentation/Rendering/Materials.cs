namespace Zelvan.SDK.Presentation;

/// <summary>The shared materials by type, and the families in which a material can be swapped for its twins.</summary>
public class Materials : Component
{
    private static readonly Dictionary<object, SwapList> currentModes = [];

    /// <summary>Indexed by <see cref="MaterialType"/>.</summary>
    public Material?[] list = [];

    public SwapList[] swaps = [];

    /// <summary>Lets a keyed swap of a material in no family fall back to the first family.</summary>
    public bool useUnknownMode;

    public Materials() => instance ??= this;

    public static Materials? instance { get; private set; }

    private static SwapList[] Families => instance?.swaps ?? [];

    public static Material? Get(MaterialType type) => instance?.list.ElementAtOrDefault((int)type);

    public static Material? Swap(Material? current, SpriteMode mode) =>
        Array.Find(Families, family => family.Materials.Contains(current ?? Material.DefaultUI))?.Get(mode) ?? current;

    public static Material? Swap(Material? current, SpriteMode currentMode, SpriteMode targetMode) =>
        FamilyOf(current, currentMode)?.Get(targetMode) ?? current;

    public static Material? Swap(object key, Material? current, SpriteMode mode) =>
        Swap(key, current, SpriteMode.Normal, mode);

    /// <summary>Remembers the family until the swap back to normal, since families may share a twin.</summary>
    public static Material? Swap(object key, Material? current, SpriteMode currentMode, SpriteMode targetMode)
    {
        var family = currentModes.GetValueOrDefault(key)
            ?? FamilyOf(current, currentMode)
            ?? (instance is { useUnknownMode: true } ? Families.FirstOrDefault() : null);
        if (family is null)
        {
            Log.Error($"Unable to locate swap data for {current} as mode {currentMode}");
            return current;
        }

        if (targetMode == SpriteMode.Normal)
        {
            currentModes.Remove(key);
        }
        else
        {
            currentModes[key] = family;
        }

        return family.Get(targetMode);
    }

    protected override void OnCreated()
    {
        instance = this;
        foreach (var family in swaps)
        {
            family.Materials = Array.ConvertAll(family.Materials, material => material ?? Material.DefaultUI);
        }
    }

    // An element without a material of its own is drawn with the default one.
    private static SwapList? FamilyOf(Material? material, SpriteMode mode) =>
        Array.Find(Families, family => family.Get(mode) == (material ?? Material.DefaultUI));

    /// <summary>A material and its twins, indexed by <see cref="SpriteMode"/>.</summary>
    public class SwapList
    {
        public Material?[] Materials = [];

        public Material? Get(SpriteMode mode) => Materials.ElementAtOrDefault((int)mode);
    }
}
