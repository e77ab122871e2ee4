/*
 * Keeps the registered cameras and renderers and paints them through one shared context. Each pass
 * points that context at a canvas and a view, then picks, sorts and draws the renderers belonging
 * to it. Context and Seen are reused by every pass, so a renderer must not start another pass
 * while it draws.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Draws a frame: cameras with targets, then those on screen, then overlays and immediate drawing.</summary>
internal static class Rendering
{
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Renderer> Renderers = [];
    private static readonly List<Renderer> Seen = [];

    [ProcessWide]
    private static readonly DrawContext Context = new();

    /// <summary>
    /// Starts where no real frame follows it, so the first draw counts as a still; later, 7 then 8
    /// is a frame, but 7 then 7 or 9 is a still.
    /// </summary>
    private static long lastDrawnFrame = long.MinValue;

    public static IReadOnlyList<Camera> ActiveCameras => Cameras;

    public static void Add(Camera camera) => Cameras.Add(camera);

    public static void Remove(Camera camera) => Cameras.Remove(camera);

    public static void Add(Renderer renderer) => Renderers.Add(renderer);

    public static void Remove(Renderer renderer) => Renderers.Remove(renderer);

    public static void Draw(SKCanvas canvas)
    {
        // A frame without a predecessor (a screenshot, a restored window) has no later ones to count on either.
        var purpose = Time.Frame == lastDrawnFrame + 1 ? DrawPurpose.Frame : DrawPurpose.Still;
        lastDrawnFrame = Time.Frame;

        canvas.Clear(SKColors.Black);
        // False sorts before true, so cameras with a target come first, each group by Order; the
        // sort is unstable, so equal orders may swap.
        Cameras.Sort(static (a, b) => (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order)));
        foreach (var camera in Cameras)
        {
            Draw(camera.Target?.BeginDrawing() ?? canvas, camera, purpose);
        }

        Context.Begin(canvas, null, Camera.FlipToRows(Screen.Height), purpose);
        DrawRenderers(null);
        Immediate.Repaint(Context);
    }

    public static void Draw(SKCanvas canvas, Camera camera, DrawPurpose purpose)
    {
        // Without a background the canvas keeps what earlier cameras drew.
        if (camera.Background is { } background)
        {
            canvas.Clear(background.ToSkia());
        }

        Context.Begin(canvas, camera, camera.WorldToPixels * Camera.FlipToRows(camera.PixelHeight), purpose);
        DrawRenderers(camera);
    }

    private static void DrawRenderers(Camera? camera)
    {
        foreach (var renderer in Renderers)
        {
            if ((camera is null ? renderer.IsOverlay : !renderer.IsOverlay && renderer.IsSeenBy(camera))
                && !renderer.IsInCanvas)
            {
                // The comparison below reads this state, which depends on the camera, so it is
                // prepared anew in each pass.
                renderer.Sorting.Prepare(renderer, renderer.SortingOrder, camera);
                Seen.Add(renderer);
            }
        }

        Seen.Sort(static (a, b) => SortNode.Compare(a.Sorting, b.Sorting));
        foreach (var renderer in Seen)
        {
            DrawGuarded(renderer);
        }

        Seen.Clear();
    }

    private static void DrawGuarded(Renderer renderer)
    {
        // Restoring to this count also undoes saves that a renderer left open when it threw, so
        // the next one starts clean.
        var saved = Context.Canvas.Save();
        try
        {
            Context.SetTransform(renderer.Transform.LocalToWorld);
            renderer.Draw(Context);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Context.Canvas.RestoreToCount(saved);
    }
}
