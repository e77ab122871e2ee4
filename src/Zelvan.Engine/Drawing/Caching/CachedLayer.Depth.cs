using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A layer of things standing in a world, among others that move.</summary>
public sealed partial class CachedLayer
{
    // A renderer that changes again this soon is drawn live, until it has been still this long.
    private const int RestFrames = 30;

    private static readonly Dictionary<int, CachedLayer> Gathering = [];
    private static readonly List<CachedLayer> Sorted = [];

    private readonly HashSet<LayerEntry> standing = [];
    private readonly Dictionary<Renderer, (Matrix4x4 At, int? Looks, int Changed)> loose = [];
    private readonly List<LayerEntry> moved = [];
    private readonly List<Renderer> rested = [];
    private readonly List<(Renderer Renderer, Matrix4x4 At, int? Looks)> stirred = [];
    private readonly List<LayerEntry> covers = [];
    private SKMatrix pixelsToPlane;
    private Camera? covering;

    /// <summary>
    /// Orders what it holds as the camera orders renderers, and draws its upright things again over the live
    /// renderers that they stand in front of. Renderers that move, or change from frame to frame, are drawn live
    /// until they have rested.
    /// </summary>
    public bool DepthSorted { get; init; }

    /// <summary>A scene layer whose renderers it takes over wherever they are, unless a layer above them does.</summary>
    public int? Gathers { get; init; }

    internal static CachedLayer? GatheringFor(int sceneLayer) => Gathering.GetValueOrDefault(sceneLayer);

    /// <summary>Lets go of what moved and takes back what rested, before renderers are collected for a frame.</summary>
    internal static void WatchAll()
    {
        foreach (var layer in Sorted)
        {
            layer.Watch();
        }
    }

    /// <summary>Notes that a renderer drawn live has changed, which keeps it live.</summary>
    internal void Stir(Renderer renderer)
    {
        if (loose.TryGetValue(renderer, out var state))
        {
            loose[renderer] = state with { Changed = Time.Frame };
        }
    }

    internal void Forget(Renderer renderer) => loose.Remove(renderer);

    /// <summary>Adds the upright things that stand in front of the renderer last added, drawn over it.</summary>
    internal void Cover(DrawList list, Renderer renderer)
    {
        if (list.Camera != covering || list.Items is not [.., var item] || item.Owner != renderer)
        {
            return;
        }

        index.Find(pixelsToPlane.MapRect(item.Area), found);
        foreach (var entry in found)
        {
            if (entry.IsUpright && entry.Owner != renderer && entry.Owner.IsSeenBy(covering!)
                && SortNode.CompareOverlapping(renderer.Sorting, entry.Owner.Sorting) < 0)
            {
                covers.Add(entry);
            }
        }

        found.Clear();
        if (covers.Count > 0)
        {
            order.Sort(covers, LayerEntry.CompareInDepth, static entry => entry.Owner.Sorting);
            list.Cover(covers);
            covers.Clear();
        }
    }

    private void Enlist()
    {
        if (Gathers is { } sceneLayer)
        {
            Gathering[sceneLayer] = this;
        }

        if (DepthSorted)
        {
            Sorted.Add(this);
        }
    }

    private void Discharge()
    {
        if (Gathers is { } sceneLayer && Gathering.GetValueOrDefault(sceneLayer) == this)
        {
            Gathering.Remove(sceneLayer);
        }

        Sorted.Remove(this);
    }

    private void BeginCovering(DrawList list)
    {
        (FromPlane * list.WorldToPixels).Flatten().TryInvert(out pixelsToPlane);
        covering = list.Camera;
        list.Covering = this;
    }

    private bool IsRestless(LayerEntry entry)
    {
        if (!DepthSorted)
        {
            return false;
        }

        var isRestless = entry.IsWhole && entry.Changed != Time.Frame
            && Time.Frame - entry.Changed < RestFrames && !changed.Contains(entry);
        entry.Changed = Time.Frame;
        return isRestless;
    }

    private void Let(LayerEntry entry)
    {
        Unplace(entry);
        changed.Remove(entry);
        loose[entry.Owner] = (entry.LocalToWorld, entry.Looks, Time.Frame);
        entry.Owner.Loosen();
    }

    /// <summary>Lets go of what moved since it was drawn into tiles, and takes back what has rested.</summary>
    private void Watch()
    {
        foreach (var entry in standing)
        {
            if (entry.LocalToWorld != entry.Placement || entry.Looks != entry.PlacedLooks)
            {
                moved.Add(entry);
            }
        }

        foreach (var entry in moved)
        {
            Let(entry);
        }

        moved.Clear();
        foreach (var (renderer, (at, looks, changedIn)) in loose)
        {
            if (renderer.Transform.LocalToWorld != at || renderer.Looks != looks)
            {
                stirred.Add((renderer, renderer.Transform.LocalToWorld, renderer.Looks));
            }
            else if (Time.Frame - changedIn >= RestFrames)
            {
                rested.Add(renderer);
            }
        }

        foreach (var (renderer, at, looks) in stirred)
        {
            loose[renderer] = (at, looks, Time.Frame);
        }

        stirred.Clear();
        foreach (var renderer in rested)
        {
            loose.Remove(renderer);
            renderer.Tighten();
        }

        rested.Clear();
    }
}
