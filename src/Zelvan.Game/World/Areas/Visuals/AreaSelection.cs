/*
 * Draws a highlight mesh over an area or a set of tiles and fades between meshes. ShowHighlight
 * takes an area's mesh from the cache, or notes the area in currentlyApplied and hands its nodes
 * to ApplySoft; MeshCalculated then files the finished mesh under that area. areaMeshes and
 * areaMeshesSorted hold the cached meshes by age and by area index, so a mesh must enter and leave
 * both together. A cached mesh outlives its fade-out, while one outside the cache is destroyed
 * once replaced.
 */
namespace Zelvan.SDK.World;

/// <summary>The highlight over a selected area, keeping the meshes of the last few areas shown.</summary>
public partial class AreaSelection : TiledAreaBase
{
    private const int CacheSize = 5;

    public static AreaSelection? instance;

    public int cacheSize = CacheSize;

    /// <summary>
    /// In order of building, which a cache hit does not change; index 0 is the first to go.
    /// </summary>
    private readonly List<AreaMesh> areaMeshes = [];
    private AreaMesh?[] areaMeshesSorted = [];
    private Area? currentlyApplied;
    private bool followsScroll;

    public IReadOnlyList<AreaMesh> CachedMeshes => areaMeshes;

    public void ShowHighlight(Area? _area)
    {
        if (_area is null)
        {
            HideHighlight();
            return;
        }

        // The flag keeps a second highlight from subscribing HideHighlight twice.
        if (!followsScroll)
        {
            GameCamera.OnScrollBegin += HideHighlight;
            followsScroll = true;
        }

        if (Slot(_area.Index) is { } cached)
        {
            // No mesh is awaited for an area now, and a fade-in still running would go on writing
            // Filter.Alpha.
            currentlyApplied = null;
            StopAllRoutines();
            SwitchMeshes(cached);
            return;
        }

        currentlyApplied = _area;
        ApplySoft(_area.Nodes);
    }

    public void ShowHighlight(IEnumerable<ITile> _nodes)
    {
        // Loose tiles belong to no single area, so MeshCalculated leaves their mesh out of the
        // cache.
        currentlyApplied = null;
        ApplySoft(_nodes);
    }

    public void HideHighlight()
    {
        GameCamera.OnScrollBegin -= HideHighlight;
        followsScroll = false;
        SwitchMeshes(null);
    }

    /// <summary>An area that opens needs no highlight any more.</summary>
    public void ClearCache(Area _area, bool _unlocked)
    {
        if (_unlocked)
        {
            ClearCache(_area.Index);
        }
    }

    public void ClearCache(int _areaId)
    {
        if (Slot(_areaId) is { } mesh)
        {
            ClearCache(mesh);
        }
    }

    public void ClearCache(AreaMesh _mesh)
    {
        // Taken off the filter first, so that it does not go on holding a destroyed mesh.
        if (Filter.Mesh == _mesh)
        {
            Filter.Mesh = null;
        }

        _mesh.Destroy();
        areaMeshes.Remove(_mesh);
        var slot = Array.IndexOf(areaMeshesSorted, _mesh);
        if (slot >= 0)
        {
            areaMeshesSorted[slot] = null;
        }
    }

    protected override void MeshCalculated(AreaMesh _mesh)
    {
        if (currentlyApplied is not { } area)
        {
            return;
        }

        _mesh.Name = area.Name + "_mesh";
        areaMeshes.Add(_mesh);
        if (area.Index >= areaMeshesSorted.Length)
        {
            Array.Resize(ref areaMeshesSorted, area.Index + 1);
        }

        areaMeshesSorted[area.Index] = _mesh;

        // The oldest leaves the cache, and the cache entry with it.
        while (areaMeshes.Count > CacheSize)
        {
            ClearCache(areaMeshes[0]);
        }

        currentlyApplied = null;
    }

    public override void SwitchMeshes(AreaMesh? _meshNew, AreaMesh? _meshPrevious)
    {
        Filter.Mesh = _meshNew;
        if (_meshNew is not null && DoAnimate)
        {
            StartRoutine(FadeIn());
        }

        if (_meshPrevious is null || _meshPrevious == _meshNew)
        {
            return;
        }

        if (DoAnimate && IsActiveAndEnabled)
        {
            var copy = FadingCopy();
            copy.Mesh = _meshPrevious;
            // The copy runs the routine itself, so StopAllRoutines on the highlight does not cut
            // off the fade-out, which destroys the copy at its end.
            copy.StartRoutine(FadeOut(copy, _meshPrevious));
        }
        else if (!areaMeshes.Contains(_meshPrevious))
        {
            _meshPrevious.Destroy();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        Area.OnGlobalUnlocked += ClearCache;
        OnCreatedOnMap();
    }

    /// <summary>
    /// A MaxID of 9 gives 10 slots, for indexes 0 to 9; without a manager, -1 + 1 gives none.
    /// </summary>
    protected override void OnStart() => areaMeshesSorted = new AreaMesh?[(AreaManager.Instance?.MaxID ?? -1) + 1];

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }

        Area.OnGlobalUnlocked -= ClearCache;
        GameCamera.OnScrollBegin -= HideHighlight;
        OnDestroyedOnMap();
        areaMeshes.ForEach(mesh => mesh.Destroy());
        areaMeshes.Clear();
        base.OnDestroyed();
    }

    // The scene's template when it has one, else a plain holder drawn like the highlight itself.
    private AreaMeshHolder FadingCopy()
    {
        if (HighlightPrefab?.Copy() is { } made)
        {
            made.Transform.SetParent(Transform, false);
            (made.Transform.LocalPosition, made.Active) = (Vector3.Zero, true);
            return made.Get<AreaMeshHolder>() ?? made.Add<AreaMeshHolder>();
        }

        var copy = new SceneObject("Fading highlight").Add<AreaMeshHolder>();
        copy.Transform.SetParent(Transform, false);
        (copy.Materials, copy.SortingOrder) = (Filter.Materials, Filter.SortingOrder);
        return copy;
    }

    /// <summary>
    /// Null for an id outside the array, such as the -1 of an area without a number, so callers
    /// treat it as not cached.
    /// </summary>
    private AreaMesh? Slot(int id) => id >= 0 && id < areaMeshesSorted.Length ? areaMeshesSorted[id] : null;

    private IEnumerator FadeIn()
    {
        for (var t = 0f; t < 1; t += Time.Delta * 8)
        {
            Filter.Alpha = t;
            yield return null;
        }

        // With a Time.Delta of 0.05, t goes 0, 0.4, 0.8, 1.2, so the loop ends without writing
        // full alpha.
        Filter.Alpha = 1;
    }

    private IEnumerator FadeOut(AreaMeshHolder copy, AreaMesh old)
    {
        for (var t = 0f; t < 1; t += Time.Delta * 3)
        {
            copy.Alpha = 1 - t;
            yield return null;
        }

        // A cached mesh may be shown again, so only one outside the cache goes with the fade.
        if (!areaMeshes.Contains(old))
        {
            old.Destroy();
        }

        copy.SceneObject.Destroy();
    }

    partial void OnCreatedOnMap();

    partial void OnDestroyedOnMap();
}
