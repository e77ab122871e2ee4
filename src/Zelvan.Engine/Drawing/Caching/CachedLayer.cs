using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Draws the meshes, lines and sprites below it once, into tiles, and then only what changed among them. They are
/// taken to stand still in the world, facing an upright orthographic camera.
/// </summary>
public sealed class CachedLayer : Renderer
{
    [ProcessWide]
    private static readonly DrawContext Recording = new();

    private readonly SpatialGrid<LayerEntry> index = new();
    private readonly HashSet<LayerEntry> changed = [];
    private readonly List<LayerEntry> found = [];
    private readonly Dictionary<Camera, LayerView> views = [];

    /// <summary>
    /// How many renderers and mesh pieces have been drawn into tiles so far: the measure of its work.
    /// </summary>
    public long DrawnCount { get; private set; }

    /// <summary>Whether tiles are under way in the background, which later frames will take over.</summary>
    public bool IsRendering => views.Values.Any(view => view.IsRendering);

    internal SKRect Extent => index.Extent;

    internal void Invalidate(LayerEntry entry)
    {
        Unplace(entry);
        changed.Add(entry);
    }

    internal void Remove(LayerEntry entry)
    {
        Unplace(entry);
        changed.Remove(entry);
    }

    internal override void AddTo(DrawList list)
    {
        PlaceChanged();
        if (list.Camera is not { } camera || Extent.IsEmpty)
        {
            return;
        }

        if (!views.TryGetValue(camera, out var view))
        {
            views[camera] = view = new LayerView(this, camera);
        }

        view.Update(list.WorldToPixels, list.Purpose);
        list.Add(this, new(Extent: null, view.Stamp));
    }

    internal override void Draw(DrawContext context) => views[context.Camera!].Draw(context.Canvas);

    /// <summary>Records what touches a world rectangle; the recording can be played on any thread.</summary>
    internal SKPicture Record(SKRect area, in Matrix4x4 toPixels, Camera camera)
    {
        index.Find(area, found);
        found.Sort(LayerEntry.Compare);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(TileSheet.TileSize, TileSheet.TileSize));
        Recording.Begin(canvas, camera, toPixels, DrawPurpose.Cache);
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

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DropViews();
    }

    private void PlaceChanged()
    {
        foreach (var entry in changed)
        {
            entry.Place();
            index.Add(entry, entry.Area);
            Damage(entry.Area);
        }

        changed.Clear();
    }

    private void Unplace(LayerEntry entry)
    {
        if (!index.Remove(entry))
        {
            return;
        }

        Damage(entry.Area);
        if (index.Count == 0)
        {
            DropViews();
        }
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
