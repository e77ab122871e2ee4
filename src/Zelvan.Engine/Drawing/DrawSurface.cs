using System.Diagnostics;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Where frames are drawn; it follows the size of the <see cref="Screen"/>.</summary>
public abstract class DrawSurface : IDisposable
{
    private const int FramesBeforeWarming = 30;
    private const float WarmingOpacity = 0.5f;
    private const int ItemsWarmedPerFrame = 24;

    // Once a held frame has spent this long on rehearsing, the rest waits for the next; and a screen that goes on
    // bringing new things is shown after so many frames of it all the same.
    private const double RehearsalMilliseconds = 8;
    private const int MostFramesRehearsed = 8;

    // The parts of a frame that changed are handed to the device so many pixels at a time, and at most so many times
    // a frame, since a frame that changed much and was handed over in many pieces raised the peak of what the device
    // holds by some 13 MB.
    private const int PixelsPerHandOver = 16_384;
    private const int MostHandOvers = 4;

    private readonly DrawList list = new();
    private readonly FrameChanges changes = new();
    private readonly Foreground foreground = new();
    private readonly Backdrop backdrop = new();
    private readonly ArtWait artWait = new();
    private readonly HashSet<Component> shown = [];
    private readonly HashSet<(Component, bool)> rehearsed = [];
    private readonly List<SKRectI> drawnAreas = [];
    private ProgramWarmUp? warmUp;
    private Action? submit;
    private SKSurface? surface;
    private SKSurface? spare;
    private SKSurface? backSheet;
    private SKSizeI size;
    private bool isKept;

    // Whether the window shows what the keeper held after the last frame; once drawn on otherwise, it is copied whole.
    private bool isWindowKept;

    private int warmed;
    private int settled;
    private int rehearsals;
    private bool isBehindNew;
    private bool hasShown;
    private int stillFrames;

    // What the keeper shows, while it holds a whole frame and nothing else has been drawn on it since.
    private int? keeperShows;

    /// <summary>Whether the last frame was held back for art still being rendered, and the screen not touched.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>
    /// Whether the last frame is the one the window shows already, so that it need not be shown again; until it is
    /// <see cref="Presented"/>.
    /// </summary>
    public bool IsUnchanged { get; private set; }

    /// <summary>How many pixels the last frame had to draw: the measure of its work.</summary>
    public int DrawnPixels { get; private set; }

    /// <summary>
    /// The parts of the window that differ from what it showed before the last frame, in pixels from its top left: all
    /// of it, unless the frame drew only what changed, on pixels that the window kept.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawnAreas => drawnAreas;

    /// <summary>
    /// Whether the screen shows the kept frame while the window's own pixels are older, since the parts that changed
    /// went to the screen straight from where the frame is kept: the <see cref="DrawnAreas"/>, or all the window where
    /// the screen lost what it showed, are then shown from there, with <see cref="ReadKept"/>.
    /// </summary>
    public bool IsWindowBehind { get; private set; }

    /// <summary>
    /// Whether, where the window keeps its pixels, the parts of a frame that changed go to the screen straight from
    /// where the frame is kept, as <see cref="IsWindowBehind"/> tells, rather than by way of the window's own pixels.
    /// </summary>
    public bool ShowsKeptStraight { get; set; }

    /// <summary>What the last frame showed, back to front.</summary>
    internal DrawList LastFrame => list;

    internal SKSurface Surface
    {
        get
        {
            var wanted = new SKSizeI(Screen.Width, Screen.Height);
            if (surface is null || size != wanted)
            {
                surface?.Dispose();
                spare?.Dispose();
                backSheet?.Dispose();
                (surface, spare, backSheet) = (Create(size = wanted), null, null);
                (isKept, keeperShows) = (false, null);
                foreground.Forget();
                backdrop.Forget();
            }

            return surface;
        }
    }

    /// <summary>
    /// Whether a frame that would render art is held back while workers render it, the screen showing the frame before.
    /// </summary>
    internal bool WaitsForArt { get; init; }

    private protected virtual GRContext? Device => null;

    /// <summary>
    /// Whether the device is still drawing when <see cref="Draw"/> returns, and the presenter calls
    /// <see cref="Presented"/>.
    /// </summary>
    private protected virtual bool IsShownLater => false;

    /// <summary>
    /// Whether the window's pixels last from one frame to the next, so that only the <see cref="DrawnAreas"/> need be
    /// drawn and shown; the window then shows them without a swap.
    /// </summary>
    private protected virtual bool KeepsWindow => false;

    /// <summary>A sheet of the screen's size that is never shown by itself.</summary>
    private protected SKSurface Spare => spare ??= CreateSpare(size);

    private SKSurface BackSheet => backSheet ??= CreateSpare(size);

    /// <summary>Where pixels last from one frame to the next.</summary>
    private protected virtual SKSurface Keeper => Surface;

    /// <summary>Shows the scene as it stands, drawing only the parts that differ from the frame before.</summary>
    public void Draw()
    {
        // Left from a frame that was not shown.
        Tile.StartQueued();
        WarmUp();
        if (Device is { } device)
        {
            LayerView.MoveAllToDevice(device);
        }

        DrawFrame();

        // The device draws the frame meanwhile, if anything is recorded at all.
        StartTiles();

        if (!IsShownLater)
        {
            Tile.StartQueued();
        }
    }

    /// <summary>Call when something other than a frame has drawn on the window: the next frame draws all of it.</summary>
    public void DrawnOver()
    {
        (IsHeld, IsUnchanged, IsWindowBehind) = (false, false, false);
        LoseWindow();
        ShowsAll();
    }

    /// <summary>Call once the frame is on the screen: what was put off for it then begins.</summary>
    public void Presented()
    {
        IsUnchanged = false;
        Tile.StartQueued();
    }

    /// <summary>
    /// Takes vector art whose rendering for a scale is ready, as <see cref="Sprite.Prepare"/> started it, so that the
    /// frame that first shows it has less to do: large art is copied to the device now.
    /// </summary>
    public void TakeReady(Sprite sprite, float scale)
    {
        if (sprite.Art is { } art)
        {
            _ = RasterCache.TakeReady(art, scale, Device);
        }
    }

    // Begun once a loading screen wants it, after the first frame, which the window waits for; it then goes on to the
    // end on a thread of its own.
    private void WarmUp()
    {
        if (warmUp is null || !hasShown || (!warmUp.HasBegun && !DrawPrograms.AreWanted))
        {
            return;
        }

        if (warmUp.Step(Surface))
        {
            LoseWindow();
        }

        warmUp = warmUp.IsDone ? null : warmUp;
    }

    private void DrawFrame()
    {
        IsUnchanged = false;
        var screen = Surface;
        Rendering.Collect(list);
        changes.Find(list.Items, list.LastHidingAll(list.Items.Count));
        var wasHeld = IsHeld;
        IsHeld = WaitsForArt && artWait.Holds(list, changes, Device);
        settled = IsHeld ? 0 : settled;
        if (IsHeld && !wasHeld)
        {
            MakeBackSheet();
        }

        IsHeld = IsHeld || (wasHeld && Settles(screen));
        if (IsHeld)
        {
            // The next frame is compared with this one, which was never shown.
            (DrawnPixels, isKept) = (0, false);
            return;
        }

        DrawnPixels = FrameChanges.PixelsIn(list.Whole);
        hasShown = true;
        NoteShown();

        // While most of the screen is in motion, keeping it costs more than it saves; and while the scene behind stands
        // on its sheet, drawing the whole costs little more than laying that, where the changes go down to it.
        if (list.Purpose == DrawPurpose.Still || Immediate.IsInUse || changes.Pixels > DrawnPixels * 3 / 4
            || (backdrop.IsWorthKeeping && changes.Pixels > DrawnPixels / 4))
        {
            DrawWhole(screen.Canvas);
            list.PlayImmediate(screen.Canvas);
            RasterCache.DropUnseen();
            ShowsAll();
            (isKept, keeperShows, IsWindowBehind) = (false, null, false);
        }
        else
        {
            var wasShown = isKept;
            foreground.Forget();
            UpdateKeeper();
            DropBackSheet();
            WarmUpWhenStill(screen.Canvas);

            // What the window shows stands: copying it again and swapping would show the same; and a window that keeps
            // its pixels needs only what changed copied to it. Both hold while nothing else has been drawn on it.
            var isShown = wasShown && isWindowKept;
            IsUnchanged = isShown && changes.Pixels == 0;
            var isPartial = isShown && KeepsWindow;
            if (isPartial)
            {
                drawnAreas.Clear();
                drawnAreas.AddRange(changes.Areas);
            }
            else
            {
                ShowsAll();
            }

            isWindowKept = true;
            if (!IsUnchanged)
            {
                // Shown straight from the keeper, the parts are read once the device has drawn them, which it begins
                // on now.
                IsWindowBehind = isPartial && ShowsKeptStraight;
                if (IsWindowBehind)
                {
                    HandOverKeeper();
                }
                else
                {
                    ShowKept(isPartial ? drawnAreas : null);
                }
            }
        }

        screen.Flush();
    }

    /// <summary>
    /// Copies a part of the kept frame, in pixels from the top left, to memory as red, green, blue and alpha bytes: as
    /// the device keeps them, which it copies fastest.
    /// </summary>
    /// <returns>Whether the pixels were read.</returns>
    public bool ReadKept(SKRectI area, nint pixels, int rowBytes)
    {
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return Keeper.ReadPixels(info, pixels, rowBytes, area.Left, area.Top);
    }

    public void SavePng(string path)
    {
        using SKImage image = Surface.Snapshot();
        File.WriteAllBytes(path, Texture.From(image).EncodePng());
    }

    /// <summary>The colour last drawn at a screen point.</summary>
    public unsafe Color ColorAt(Vector2 point)
    {
        byte* rgba = stackalloc byte[4];
        var pixel = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Surface.ReadPixels(pixel, (nint)rgba, 4, (int)point.X, size.Height - 1 - (int)point.Y);
        return Color.FromBytes(rgba[0], rgba[1], rgba[2], rgba[3]);
    }

    public virtual void Dispose()
    {
        surface?.Dispose();
        spare?.Dispose();
        backSheet?.Dispose();
        artWait.Dispose();
        warmUp?.Dispose();
        DrawPrograms.Progress = 1;
        GC.SuppressFinalize(this);
    }

    private protected abstract SKSurface Create(SKSizeI size);

    /// <summary>
    /// Has second contexts make the drawing programs that frames ask for, once a frame after the first wants them,
    /// unless an earlier start made them: the driver then takes each from its cache when it is first drawn, in a
    /// millisecond or two.
    /// </summary>
    /// <param name="driver">What names the driver, whose cache holds what it compiled and no other driver's.</param>
    private protected void WarmUpPrograms(Func<ISecondDevice?> openSecond, string driver)
    {
        if (ProgramWarmUp.WereMadeBefore(driver))
        {
            return;
        }

        warmUp = new ProgramWarmUp(openSecond, driver);
        DrawPrograms.Progress = 0;
    }

    private protected virtual SKSurface CreateSpare(SKSizeI size) => Create(size);

    /// <summary>Has the device begin to draw what the frame handed it, without waiting for it.</summary>
    private protected virtual void Submit()
    {
    }

    // Copies the keeper to the screen, where the two are not one: only the parts that changed, where the window kept the
    // rest; all of it for none.
    private void ShowKept(IReadOnlyList<SKRectI>? parts)
    {
        var keeper = Keeper;
        if (keeper == Surface)
        {
            return;
        }

        if (parts is null)
        {
            keeper.Draw(Surface.Canvas, 0, 0, SkiaConversions.Replacing);
            return;
        }

        // Each part is the whole copied within a clip, which the device draws as it draws the whole: with no program
        // of its own to make.
        var canvas = Surface.Canvas;
        foreach (var part in parts)
        {
            var saved = canvas.Save();
            canvas.ClipRect(part);
            keeper.Draw(canvas, 0, 0, SkiaConversions.Replacing);
            canvas.RestoreToCount(saved);
        }
    }

    private void DrawWhole(SKCanvas canvas)
    {
        var isStill = list.Purpose == DrawPurpose.Still;
        foreground.Follow(list.Items, isStill ? null : changes, list.Whole);
        var end = foreground.IsWorthKeeping ? foreground.First : list.Items.Count;

        var steady = isStill ? 0 : SteadyBehind(end);
        backdrop.Follow(list.Items, steady, end);
        var start = 0;
        Action? handOver = null;
        if (backdrop.IsWorthKeeping)
        {
            // A software device fills the pixels only once it is handed them, and the sheet with all that fades over
            // it fills several screens: handed over a screenful at a time, it fills them while the rest is handed over.
            handOver = HandOverScreen;

            // Under a window that has come to hide all the screen, the sheet is not laid, but kept for its fading out.
            if (!backdrop.IsHiddenBehind(list.LastHidingAll(end)))
            {
                start = backdrop.Draw(list, canvas, BackSheet);
                handOver();
            }
        }
        else
        {
            DropBackSheet();
        }

        list.Play(canvas, list.Whole, start == 0 ? SKColors.Black : null, start..end, handOver);
        if (foreground.IsWorthKeeping)
        {
            // A software device draws the sheet only once all beneath it is drawn, and the program waits for that: so
            // what lies beneath is handed over first, and the device draws it while tiles are recorded.
            HandOverScreen();
            StartTiles();
            foreground.Draw(list, canvas, Spare);
        }
    }

    // Drawn in a held frame, the sheet is laid by the frame that follows, which would otherwise draw it as well. Where
    // the window still shows the scene behind and nothing else, it is copied from there.
    private bool PrepareBackdrop()
    {
        var end = list.Items.Count;
        backdrop.Follow(list.Items, SteadyBehind(end), end);
        var shown = keeperShows is { } stamp ? (stamp, Keeper) : default((int, SKSurface)?);
        if (!backdrop.Prepare(list, BackSheet, shown))
        {
            return false;
        }

        BackSheet.Flush();
        return true;
    }

    /// <summary>
    /// Once the art is ready, a frame or two more draw the screen behind, now that the workers leave the processors be,
    /// and the frames after them have the device draw what is new once, unseen: its first drawing of anything is the
    /// slowest. Where the screen behind holds new things itself, as a window that stands behind another does, those
    /// are drawn once unseen first, and the screen behind after them. Tells whether this frame is held for any of it.
    /// </summary>
    private bool Settles(SKSurface screen)
    {
        if (settled == 0)
        {
            (rehearsals, isBehindNew) = (0, IsNewBehind());
            if (!isBehindNew && PrepareBackdrop())
            {
                settled = backdrop.IsPartial ? 0 : 1;
                return true;
            }

            settled = 1;
        }

        if (settled == 1 && RehearseNew(screen))
        {
            return true;
        }

        if (settled == 2 && isBehindNew && PrepareBackdrop())
        {
            settled = backdrop.IsPartial ? 2 : 3;
            return true;
        }

        settled = 3;
        return false;
    }

    // Whether the scene that the sheet behind would hold has things that no frame has shown yet.
    private bool IsNewBehind()
    {
        var steady = SteadyBehind(list.Items.Count);
        for (var i = 0; i < steady; i++)
        {
            if (!shown.Contains(list.Items[i].Owner))
            {
                return true;
            }
        }

        return false;
    }

    // A held frame is not shown, so what it draws on the screen is lost; but the device has then prepared to draw it.
    // That is mostly compiling its programs, which takes milliseconds for each new kind of graphic, so the work is
    // spread over frames. The first frame of all has nothing to spread its work over: the window shows nothing until
    // it is drawn.
    private bool RehearseNew(SKSurface screen)
    {
        if (Device is not { } device || !hasShown || rehearsals++ == MostFramesRehearsed)
        {
            settled = 2;
            return false;
        }

        var start = Stopwatch.GetTimestamp();
        var isAny = false;
        for (var i = 0; i < list.Items.Count && !IsOver(); i++)
        {
            if (shown.Contains(list.Items[i].Owner))
            {
                continue;
            }

            // What fades in is drawn whole in the end, for which the device prepares otherwise than for a part of it.
            Glanced(i, isWhole: false);
            if (list.Items[i].Opacity < 1 && !IsOver())
            {
                Glanced(i, isWhole: true);
            }
        }

        device.Submit(synchronous: false);
        if (isAny)
        {
            LoseWindow();
        }

        settled = isAny ? 1 : 2;
        return isAny;

        bool IsOver() => Stopwatch.GetElapsedTime(start).TotalMilliseconds > RehearsalMilliseconds;

        // Handing the drawing to the device is what has it compile; submitting it only once spares its threads.
        bool Glanced(int place, bool isWhole)
        {
            if (!rehearsed.Add((list.Items[place].Owner, isWhole))
                || !list.Glance(screen.Canvas, device, place, isWhole ? 1 : null))
            {
                return false;
            }

            device.Flush(submit: false, synchronous: false);
            isAny = true;
            return true;
        }
    }

    // The first frames that fade something in make the device compile its programs for drawing it translucent, for
    // tens of milliseconds; a screen that stands still has them compiled a few graphics a frame, on the window's own
    // pixels, which the kept frame then covers whole.
    private void WarmUpWhenStill(SKCanvas screen)
    {
        stillFrames = changes.Pixels == 0 ? stillFrames + 1 : 0;
        if (warmed < 0 || Device is null || stillFrames < FramesBeforeWarming)
        {
            return;
        }

        var count = Math.Clamp(list.Items.Count - warmed, 0, ItemsWarmedPerFrame);
        list.Rehearse(screen, Device, Enumerable.Range(warmed, count), WarmingOpacity);
        LoseWindow();
        warmed = count < ItemsWarmedPerFrame ? -1 : warmed + count;
    }

    // What a shown frame drew the device has drawn before, and need not rehearse.
    private void NoteShown()
    {
        rehearsed.Clear();
        shown.Clear();
        for (var i = 0; i < list.Items.Count; i++)
        {
            shown.Add(list.Items[i].Owner);
        }
    }

    private void HandOverScreen() => HandOver(Surface);

    // Drawing anything else on the window spoils what it kept of the frame before; where it is the keeper, that too.
    private void LoseWindow()
    {
        isWindowKept = false;
        if (Keeper == Surface)
        {
            (isKept, keeperShows) = (false, null);
        }
    }

    private void ShowsAll()
    {
        drawnAreas.Clear();
        drawnAreas.Add(SKRectI.Create(size));
    }

    // The tiles that moving views want next; a second call in the same frame finds none.
    private void StartTiles() => LayerView.StartAllWanted(beforeWork: submit ??= Submit, Device);

    private void HandOverKeeper() => HandOver(Keeper);

    private void HandOver(SKSurface surface)
    {
        surface.Flush();
        Submit();
    }

    // The items that the sheet behind a window can hold, of those before the end: none behind something that hides
    // all the screen, where laying the sheet costs more than it saves.
    private int SteadyBehind(int end) => list.LastHidingAll(end) >= changes.SteadyBehind ? 0 : changes.SteadyBehind;

    // A frame held for art leaves time to spare, and the frames after it draw the scene behind a window on its sheet.
    // The driver clears the memory of a new sheet page by page as it takes it, for milliseconds, so that is done now;
    // also where the scene behind is still changing, as a menu does that fades out under the window, since it settles
    // while the frames are held.
    private void MakeBackSheet()
    {
        var end = list.Items.Count;
        var behind = list.LastHidingAll(end) >= changes.Known ? 0 : changes.Known;
        if (Device is null || backSheet is not null || Math.Max(SteadyBehind(end), behind) < Backdrop.LeastItems)
        {
            return;
        }

        BackSheet.Canvas.Clear(SKColors.Black);
        BackSheet.Flush();
    }

    // The sheet is worth its memory only while a backdrop is kept.
    private void DropBackSheet()
    {
        backSheet?.Dispose();
        backSheet = null;
        backdrop.Forget();
    }

    private void UpdateKeeper()
    {
        if (!isKept)
        {
            // The scene behind a window that has come to rest is still on its sheet, unless the window hides it all.
            var behind = backdrop.Holds(list.Items);
            if (behind > 0 && list.LastHidingAll(list.Items.Count) < behind)
            {
                Backdrop.Lay(Keeper.Canvas, BackSheet);
            }

            list.Play(Keeper.Canvas, list.Whole, behind > 0 ? null : SKColors.Black, behind.., HandOverKeeper);
            isKept = true;
        }
        else
        {
            // A software device fills the parts handed to it on its threads while the next ones are drawn, in place of
            // beginning on them all only once the last is drawn.
            DrawnPixels = changes.Pixels;
            var unsent = 0;
            var share = Math.Max(PixelsPerHandOver, changes.Pixels / (MostHandOvers + 1));
            for (var i = 0; i < changes.Areas.Count; i++)
            {
                list.Play(Keeper.Canvas, changes.Areas[i], SKColors.Black);
                unsent += FrameChanges.PixelsIn(changes.Areas[i]);
                if (unsent >= share && i < changes.Areas.Count - 1)
                {
                    HandOverKeeper();
                    unsent = 0;
                }
            }
        }

        keeperShows = Backdrop.StampOf(list.Items, list.Items.Count);
    }
}
