using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A layer of things standing in a world, among others that move.</summary>
public sealed partial class CachedLayer
{
    // A renderer that changes again this soon is drawn live, until it has been still this long.
    private const int RestFrames = 30;

    // One that has its tiles repaired this often, each time within so many frames of the last, wobbles for ever, as
    // smoke does that rises and rests between its puffs: it stays live until it has been still that long, since each
    // repair costs the tiles it touches.
    private const int RestlessRepairs = 3;
    private const int RestlessFrames = 600;

    private static readonly Dictionary<int, CachedLayer> Gathering = [];
    private static readonly List<CachedLayer> Sorted = [];

    private readonly HashSet<LayerEntry> standing = [];
    private readonly Dictionary<Renderer, (Matrix4x4 At, int? Looks, int Changed)> loose = [];
    private readonly List<LayerEntry> moved = [];
    private readonly List<Renderer> rested = [];
    private readonly List<(Renderer Renderer, Matrix4x4 At, int? Looks)> stirred = [];
    private readonly Dictionary<Renderer, (int Count, int Last)> repairs = [];
    private readonly HashSet<Renderer> restless = [];
    private readonly List<LayerEntry> covers = [];
    private SKMatrix pixelsToPlane;
    private Camera? covering;
    private int watched = int.MinValue;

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

    internal void Forget(Renderer renderer)
    {
        loose.Remove(renderer);
        repairs.Remove(renderer);
        restless.Remove(renderer);
    }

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

    /// <summary>Lets go of a renderer that has changed in its tiles, for good if it does so again and again.</summary>
    private void Let(LayerEntry entry)
    {
        if (Repairs(entry.Owner))
        {
            restless.Add(entry.Owner);
        }

        Loosen(entry);
    }

    private void Loosen(LayerEntry entry)
    {
        _ = Unplace(entry);
        changed.Remove(entry);
        loose[entry.Owner] = (entry.LocalToWorld, entry.Looks, Time.Frame);
        entry.Owner.Loosen();
    }

    /// <summary>Lets go of what moved since it was drawn into tiles, and takes back what has rested.</summary>
    private void Watch()
    {
        // What has stood still since the last look is not looked at again: its transform tells it when it moves.
        var since = watched;
        watched = Time.Frame;
        foreach (var entry in standing)
        {
            if ((entry.MayHaveMoved(since) && entry.LocalToWorld != entry.Placement)
                || entry.Looks != entry.PlacedLooks)
            {
                moved.Add(entry);
            }
        }

        foreach (var entry in moved)
        {
            Let(entry);
        }

        moved.Clear();

        // Taken back while the camera moves, a renderer would have the moving frames repair the tiles it lies in, and
        // again once it moves off: it stays live until the camera has rested as well.
        var isSettled = IsViewSettled();
        foreach (var (renderer, (at, looks, changedIn)) in loose)
        {
            if (renderer.Transform.LocalToWorld != at || renderer.Looks != looks)
            {
                stirred.Add((renderer, renderer.Transform.LocalToWorld, renderer.Looks));
            }
            else if (isSettled
                && Time.Frame - changedIn >= (restless.Contains(renderer) ? RestlessFrames : RestFrames))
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
            // What has wobbled for ever has to rest longer, and then starts afresh.
            if (!restless.Remove(renderer) && Repairs(renderer))
            {
                restless.Add(renderer);
                continue;
            }

            loose.Remove(renderer);
            renderer.Tighten();
        }

        rested.Clear();
        if (Time.Frame % RestlessFrames == 0)
        {
            ForgetOldRepairs();
        }
    }

    private bool IsViewSettled()
    {
        foreach (var view in views.Values)
        {
            if (Time.Frame - view.MovedIn < RestFrames)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Counts a repair of the tiles that a renderer causes; tells whether it has caused enough to stay live.</summary>
    private bool Repairs(Renderer renderer)
    {
        var (count, last) = repairs.GetValueOrDefault(renderer, (0, int.MinValue / 2));
        count = Time.Frame - last < RestlessFrames ? count + 1 : 1;
        repairs[renderer] = (count, Time.Frame);
        return count >= RestlessRepairs;
    }

    private void ForgetOldRepairs()
    {
        foreach (var (renderer, (_, last)) in repairs)
        {
            if (Time.Frame - last >= RestlessFrames)
            {
                repairs.Remove(renderer);
            }
        }
    }
}
