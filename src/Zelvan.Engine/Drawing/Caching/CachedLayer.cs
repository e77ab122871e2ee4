using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Draws the meshes, lines and sprites below it once, into tiles, and then only what changed among them. They are
/// taken to stand still in the world, seen by an orthographic camera that turns as <see cref="Facing"/> says.
/// </summary>
public sealed partial class CachedLayer : Renderer
{
    private const int LeastPreparedTogether = 256;

    [ProcessWide]
    private static readonly DrawContext Recording = new();

    private readonly SpatialGrid<LayerEntry> index = new();
    private readonly HashSet<LayerEntry> changed = [];
    private readonly List<LayerEntry> found = [];
    private readonly Dictionary<Camera, LayerView> views = [];
    private readonly FootprintOrder order = new();

    /// <summary>
    /// The rotation of the cameras that see the layer: its tiles lie in their view plane, which only pans and zooms.
    /// The default suits a camera that looks along z.
    /// </summary>
    public Quaternion Facing { get; init; } = Quaternion.Identity;

    /// <summary>
    /// How many renderers and mesh pieces have been drawn into tiles so far: the measure of its work.
    /// </summary>
    public long DrawnCount { get; private set; }

    /// <summary>Whether tiles are under way in the background, which later frames will take over.</summary>
    public bool IsRendering => views.Values.Any(view => view.IsRendering);

    /// <summary>How many tiles the views keep, which is most of what the layer holds in memory.</summary>
    internal int TileCount => views.Values.Sum(view => view.TileCount);

    internal SKRect Extent => index.Extent;

    /// <summary>What to do once before the next recording or copy of tiles to the device, which then forgets it.</summary>
    internal static Action? BeforeWork { get; set; }

    // From the world into the view plane, where the index and the tiles are laid out, and back.
    private Matrix4x4 ToPlane => Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Facing));

    private Matrix4x4 FromPlane => Matrix4x4.CreateFromQuaternion(Facing);

    internal void Invalidate(LayerEntry entry)
    {
        if (IsRestless(entry))
        {
            Let(entry);
            return;
        }

        // What changes in its tiles again and again is let go for good.
        if (Unplace(entry) && DepthSorted && entry.IsWhole && Repairs(entry.Owner))
        {
            restless.Add(entry.Owner);
            Loosen(entry);
            return;
        }

        changed.Add(entry);
    }

    internal void Remove(LayerEntry entry)
    {
        _ = Unplace(entry);
        changed.Remove(entry);
    }

    internal override void AddTo(DrawList list)
    {
        PlaceChanged(list.Camera);
        if (list.Camera is not { } camera || Extent.IsEmpty)
        {
            return;
        }

        if (!views.TryGetValue(camera, out var view))
        {
            views[camera] = view = new LayerView(this, camera);
        }

        // The tiles are finished once the frame knows what lies over them.
        view.Update(FromPlane * list.WorldToPixels, list.Purpose);
        list.Add(this, new(Extent: null, Stamp: 0));
        list.FinishLater(this);
        if (DepthSorted)
        {
            BeginCovering(list);
        }
    }

    internal override void Draw(DrawContext context) => views[context.Camera!].Draw(context);

    /// <summary>Brings the tiles that a camera sees up to date; gives the stamp of its view and what it hides.</summary>
    /// <param name="place">Where the frame has the layer.</param>
    internal (int Stamp, SKRectI Solid) Finish(Camera camera, DrawList frame, int place)
    {
        var view = views[camera];
        view.Finish(frame, place);
        return (view.Stamp, view.Solid);
    }

    /// <summary>
    /// Records what touches a rectangle of the view plane; the recording can be played on any thread.
    /// </summary>
    internal SKPicture Record(SKRect area, in Matrix4x4 planeToPixels, Camera camera)
    {
        BeginWork();
        index.Find(area, found);
        if (DepthSorted)
        {
            order.Sort(found, LayerEntry.CompareInDepth, static entry => entry.Owner.Sorting);
        }
        else
        {
            found.Sort(LayerEntry.Compare);
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(TileSheet.TileSize, TileSheet.TileSize));
        Recording.Begin(canvas, camera, ToPlane * planeToPixels, DrawPurpose.Cache);
        foreach (var entry in found)
        {
            if (entry.Owner.IsSeenBy(camera))
            {
                Recording.SetTransform(entry.Placement);
                entry.Draw(Recording);
                DrawnCount++;
            }
        }

        found.Clear();
        return recorder.EndRecording();
    }

    internal static void BeginWork()
    {
        var before = BeforeWork;
        BeforeWork = null;
        before?.Invoke();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Enlist();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Discharge();
        DropViews();
    }

    private void PlaceChanged(Camera? camera)
    {
        // A picture brings thousands of outlines at once, which the first tiles would otherwise make one by one on the
        // main thread as they are recorded.
        if (changed.Count >= LeastPreparedTogether)
        {
            Parallel.ForEach(changed, static entry => entry.Prepare());
        }

        var toPlane = ToPlane;
        foreach (var entry in changed)
        {
            entry.Place(toPlane, DepthSorted);
            if (DepthSorted && camera is not null)
            {
                entry.Owner.Sorting.Prepare(entry.Owner, entry.Owner.SortingOrder, camera);
            }

            index.Add(entry, entry.Area);
            Damage(entry.Area);
            if (DepthSorted && entry.IsWhole)
            {
                standing.Add(entry);
            }
        }

        changed.Clear();
    }

    /// <summary>Takes the entry out of the tiles; tells whether it was in them.</summary>
    private bool Unplace(LayerEntry entry)
    {
        standing.Remove(entry);
        if (!index.Remove(entry))
        {
            return false;
        }

        Damage(entry.Area);
        if (index.Count == 0)
        {
            DropViews();
        }

        return true;
    }

    private void Damage(SKRect area)
    {
        foreach (var view in views.Values)
        {
            view.Damage(area);
        }
    }

    private void DropViews()
    {
        foreach (var view in views.Values)
        {
            view.Dispose();
        }

        views.Clear();
    }
}
