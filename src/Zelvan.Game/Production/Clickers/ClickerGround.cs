namespace Zelvan.SDK;

/// <summary>
/// The land on which clickers stand, and the moment a loaded profile's land is known: until the village has
/// areas to unlock, the whole map counts as unlocked land.
/// </summary>
public static class ClickerGround
{
    private const int FreePointDraws = 40;

    private static bool hooked;

    /// <summary>Raised once the land of a loaded profile is known.</summary>
    public static event Action? OnLandApplied;

    /// <summary>The unlocked zones of the land; none where the scene has no map.</summary>
    public static IReadOnlyList<ClickerZone> UnlockedZones() => Map.IsInitialized && Map.Instance.Exists()
        ? [new ClickerZone(-1, false, Map.Instance.Center, new Vector3(Map.Instance.Size.X, 0, Map.Instance.Size.Y))]
        : [];

    /// <summary>Whether the footprint stands on unlocked land; land outside every area counts as unlocked.</summary>
    public static bool IsUnlocked(Vector3 position, Vector3 size) => true;

    /// <summary>A point of a cell of unlocked land on which nothing stands and which is not blocked.</summary>
    public static Vector3? VisiblePoint()
    {
        var zones = UnlockedZones();
        for (var draw = 0; draw < FreePointDraws && zones.Count > 0; draw++)
        {
            var point = zones[Rng.Range(0, zones.Count)].RandomGroundPoint();
            if (Map.Instance[point] is { Count: 0, Tags: not Node.Tag.Blocked } node)
            {
                return node.WorldPosition;
            }
        }

        return null;
    }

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
