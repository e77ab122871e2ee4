/*
 * Turns the registered cameras and renderers into draw lists once per frame. Collecting sorts the
 * cameras, plays those with a target through a shared list onto their own canvas, and adds the
 * others to the caller's list, with a last pass without a camera for overlays. Each pass picks its
 * renderers, sorts them and has them add themselves. The working lists are static and reused, so
 * one pass must end before the next begins.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Puts a frame together: cameras with targets draw first, then come those on screen, then overlays.</summary>
internal static class Rendering
{
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Renderer> Renderers = [];
    private static readonly List<Renderer> Seen = [];
    private static readonly DrawList TargetList = new();
    private static readonly FootprintOrder Order = new();

    private static long lastDrawnFrame = long.MinValue;

    public static IReadOnlyList<Camera> ActiveCameras => Cameras;

    public static void Add(Camera camera) => Cameras.Add(camera);

    public static void Remove(Camera camera) => Cameras.Remove(camera);

    public static void Add(Renderer renderer) => Renderers.Add(renderer);

    public static void Remove(Renderer renderer) => Renderers.Remove(renderer);

    /// <summary>Fills the list with what the screen shows.</summary>
    public static void Collect(DrawList list)
    {
        // A frame without a predecessor (a screenshot, a restored window) has no later ones to count on either.
        var purpose = Time.Frame == lastDrawnFrame + 1 ? DrawPurpose.Frame : DrawPurpose.Still;
        // After a collection in frame 41, one in frame 42 counts as Frame; a second in 42, or one
        // in 44, is Still.
        lastDrawnFrame = Time.Frame;

        list.Begin(Screen.Width, Screen.Height, purpose);
        CachedLayer.WatchAll();
        // False sorts before true, so a target camera of order 5 precedes a screen camera of order
        // -1.
        Cameras.Sort(static (a, b) => (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order)));
        foreach (var camera in Cameras)
        {
            if (camera.Target is { } target)
            {
                Draw(target.BeginDrawing(), camera, purpose);
            }
            else
            {
                Collect(list, camera);
            }
        }

        Collect(list, null);
        // Layers finish by what lies over them, so this must follow the overlays.
        list.Finish();
    }

    public static void Draw(SKCanvas canvas, Camera camera, DrawPurpose purpose)
    {
        TargetList.Begin(camera.PixelWidth, camera.PixelHeight, purpose);
        Collect(TargetList, camera);
        TargetList.Finish();
        TargetList.Play(canvas, TargetList.Whole, ground: null);
    }

    private static void Collect(DrawList list, Camera? camera)
    {
        list.LookThrough(camera);
        foreach (var renderer in Renderers)
        {
            if ((camera is null ? renderer.IsOverlay : !renderer.IsOverlay && renderer.IsSeenBy(camera))
                && !renderer.IsInCanvas)
            {
                // Sorting below compares these nodes, so they are prepared for this camera first.
                renderer.Sorting.Prepare(renderer, renderer.SortingOrder, camera);
                Seen.Add(renderer);
            }
        }

        Order.Sort(Seen, static (a, b) => SortNode.Compare(a.Sorting, b.Sorting), static renderer => renderer.Sorting);
        foreach (var renderer in Seen)
        {
            try
            {
                renderer.AddTo(list);
                // LookThrough resets Covering, so a layer affects only renderers added after it in
                // the same pass.
                if (list.Covering is { } layer && layer != renderer)
                {
                    layer.Cover(list, renderer);
                }
            }
            catch (Exception exception)
            {
                // A renderer that throws does not stop those after it, and Seen is still cleared.
                Log.Exception(exception);
            }
        }

        Seen.Clear();
    }
}
