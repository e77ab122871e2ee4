namespace Zelvan.SDK;

/// <summary>The unlocked land on which clickers stand, and the moment a loaded profile's land is known.</summary>
public static class ClickerGround
{
    private static bool hooked;

    /// <summary>Raised once the land of a loaded profile is known.</summary>
    public static event Action? OnLandApplied;

    /// <summary>The unlocked zones of the land; none where the scene has no land.</summary>
    public static IReadOnlyList<ClickerZone> UnlockedZones() => [];

    /// <summary>Whether the footprint stands on unlocked land; land outside every area counts as unlocked.</summary>
    public static bool IsUnlocked(Vector3 position, Vector3 size) => true;

    /// <summary>A free point of a random unlocked zone, if there is one.</summary>
    public static Vector3? VisiblePoint() => UnlockedZones() is { Count: > 0 } zones ? zones[Rng.Range(0, zones.Count)].RandomGroundPoint() : null;

    internal static void Hook()
    {
        if (!hooked)
        {
            hooked = true;
            Player.OnAfterLoaded += (player, _) =>
            {
                if (player == Player.Current)
                {
                    OnLandApplied.Execute();
                }
            };
        }
    }
}
