namespace Zelvan.SDK.World;

/// <summary>Makes the scene's map the ground of every agent once its grid is built, for as long as it lives.</summary>
public sealed class MapNavigation : Component
{
    protected override void OnCreated()
    {
        Map.OnGridInitialized += Follow;
        if (Map.IsInitialized)
        {
            Follow(default, 0, 0);
        }
    }

    protected override void OnDestroyed()
    {
        Map.OnGridInitialized -= Follow;
        NavigationGrids.Current = null;
    }

    private static void Follow(Vector3 _centre, int _width, int _depth) =>
        NavigationGrids.Current = Map.Instance is { } map ? new MapNavigationGrid(map) : null;
}
