using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Draws the <see cref="ProgramCatalogue"/> on each kind of target that frames draw into, the window and a sheet of
/// its own format, in second device contexts on threads of their own, while the frames go on. The driver keeps what it
/// compiles in its cache on disk, from which the window's context takes each program when it first draws it. A
/// context holds all it compiled until it ends, so each draws a share of the catalogue and ends, and gives that back.
/// Meanwhile the window's own context draws what only it makes as frames ask, a little each frame, before the frame.
/// </summary>
/// <param name="driver">What names the driver, whose cache holds what it compiled and no other driver's.</param>
internal sealed class ProgramWarmUp(Func<ISecondDevice?> open, string driver) : IDisposable
{
    // What one context draws before it ends and gives back what it compiled; but whole kinds, since a context prepares
    // a drawing that it has drawn before otherwise than a first one.
    private const int EntriesInOneContext = 32;

    // The window's context compiles a program in tens of milliseconds; a frame goes on to the next entry only within
    // this much of its own time.
    private const double WindowShareMilliseconds = 8;

    // The window's own sheet, which entries that frames draw on the kept sheet are drawn on.
    private static readonly SKSizeI WindowSheetSize = new(ProgramCatalogue.Cell, ProgramCatalogue.Cell);

    private ProgramCatalogue? catalogue;
    private ISecondDevice? device;
    private Thread? thread;
    private long started;
    private int frames;
    private volatile bool isStopped;
    private volatile bool isDrawn;
    private bool isFailed;

    // How many kinds the contexts so far have drawn, of how many; the copies last of all.
    private int drawn;
    private int total = 1;
    private int drawnOnWindow;
    private SKSurface? windowSheet;
    private bool areContextsDone;

    // The driver's cache on disk keeps what this driver made for this version of the game on as many processors.
    private static string Made(string driver) => $"{Application.Version} {Environment.ProcessorCount} {driver}";

    private static string Record => RecordIn(Application.DataFolder);

    public bool IsDone { get; private set; }

    public bool HasBegun => started != 0 || IsDone;

    /// <summary>Whether an earlier start made them all with this driver, so that its cache holds them.</summary>
    public static bool WereMadeBefore(string driver)
    {
        try
        {
            return Application.DataFolder != "" && File.Exists(Record) && File.ReadAllText(Record) == Made(driver);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Called each frame on the thread that drives the window, before the frame is drawn: opens a second context where
    /// none draws, ends one that has drawn its share, and has the window's context draw a share of its own.
    /// </summary>
    /// <param name="window">The window's pixels, which the frame then covers; none where it draws in memory.</param>
    /// <returns>Whether it drew on the window.</returns>
    public bool Step(SKSurface? window)
    {
        if (IsDone)
        {
            return false;
        }

        frames++;
        started = started == 0 ? Stopwatch.GetTimestamp() : started;
        if (!areContextsDone && thread is null)
        {
            Begin();
        }
        else if (!areContextsDone && isDrawn)
        {
            EndContext();
            areContextsDone = isFailed || drawn > total;
        }

        // The window's own share comes after: drawn while the driver's cache on disk still lacks the programs that the
        // second contexts make, it was found to leave the frames asking for yet another variant.
        if (!areContextsDone)
        {
            return false;
        }

        var drawsOnWindow = window?.Context is GRContext;
        if (window?.Context is not GRContext windowDevice || DrawOnWindow(window, windowDevice))
        {
            Finish();
        }

        return drawsOnWindow;
    }

    /// <summary>Notes in a data folder that the driver's cache holds the programs, as a start does once it made them.</summary>
    internal static void RememberIn(string dataFolder, string driver) =>
        AtomicFile.Write(RecordIn(dataFolder), Encoding.UTF8.GetBytes(Made(driver)));

    public void Dispose()
    {
        isStopped = true;
        EndContext();
        windowSheet?.Dispose();
        windowSheet = null;
        catalogue?.Dispose();
        catalogue = null;
        IsDone = true;
    }

    private static string RecordIn(string dataFolder) => Path.Join(dataFolder, "draw-programs");

    private void Remember()
    {
        try
        {
            if (Application.DataFolder != "")
            {
                RememberIn(Application.DataFolder, driver);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not note that the draw programs are made: {failure.Message}");
        }
    }

    private void Begin()
    {
        device = open();
        if (device is null)
        {
            Log.Message("No second device context: draw programs are made as frames first draw them.");
            isFailed = areContextsDone = true;
            return;
        }

        catalogue ??= new ProgramCatalogue();
        isDrawn = false;
        thread = new Thread(DrawShare) { Name = "Draw programs", IsBackground = true };
        thread.Start();
    }

    private void EndContext()
    {
        thread?.Join();
        device?.Dispose();
        (device, thread) = (null, null);
    }

    private void Finish()
    {
        Dispose();
        DrawPrograms.Progress = 1;
        DrawPrograms.Spent = (Stopwatch.GetElapsedTime(started), frames);
        if (!isFailed)
        {
            Remember();
        }
    }

    private void DrawShare()
    {
        try
        {
            isFailed = !device!.Enter() || !DrawIn(device);
        }
        catch (Exception failure)
        {
            Log.Warning($"Could not make the draw programs: {failure.Message}");
            isFailed = true;
        }
        finally
        {
            device!.Leave();
            isDrawn = true;
        }
    }

    // Draws entries of the window's own until this frame's share of time is spent; tells whether all are drawn.
    private bool DrawOnWindow(SKSurface window, GRContext device)
    {
        var entries = (catalogue ??= new ProgramCatalogue()).OnWindow;
        var start = Stopwatch.GetTimestamp();
        while (drawnOnWindow < entries.Count
            && Stopwatch.GetElapsedTime(start).TotalMilliseconds < WindowShareMilliseconds)
        {
            var (onSheet, draw) = entries[drawnOnWindow++];
            var target = onSheet ? windowSheet ??= OpenGLSurface.Sheet(device, WindowSheetSize) : window;
            var canvas = target.Canvas;
            var saved = canvas.Save();
            canvas.ResetMatrix();
            draw(canvas, device);
            canvas.RestoreToCount(saved);

            // Handed over alone, as the second contexts' entries are.
            device.Flush(submit: true, synchronous: false);
        }

        return drawnOnWindow == entries.Count;
    }

    // Draws the next share of kinds, and after the last of them the copies.
    private bool DrawIn(ISecondDevice second)
    {
        using var context = OpenGLSurface.CreateDevice(second.Find);
        if (context is null)
        {
            return false;
        }

        var side = new SKSizeI(ProgramCatalogue.Cell, ProgramCatalogue.Cell);
        var kinds = catalogue!.Kinds;
        using (var window = OpenGLSurface.OnWindow(context, side))
        using (var sheet = OpenGLSurface.Sheet(context, side))
        {
            total = kinds.Count;
            for (var entries = 0; drawn < total && !isStopped; drawn++)
            {
                var kind = kinds[drawn];
                if (entries > 0 && entries + kind.Count > EntriesInOneContext)
                {
                    break;
                }

                // Handed over alone, as frames draw most things: batched with the next, an entry would be drawn with
                // other programs.
                foreach (var (onSheet, entry) in kind)
                {
                    Draw(onSheet ? sheet.Canvas : window.Canvas, entry);
                    context.Flush(submit: true, synchronous: false);
                }

                entries += kind.Count;
                DrawPrograms.Progress = (float)(drawn + 1) / (total + 1);
            }

            if (drawn == total && !isStopped)
            {
                // What frames copy: a sheet onto the window, and one sheet onto another.
                using var copy = OpenGLSurface.Sheet(context, side);
                catalogue.Copy(sheet, window.Canvas);
                catalogue.Copy(sheet, copy.Canvas);
                drawn++;
            }

            context.Flush(submit: true, synchronous: true);
        }

        context.AbandonContext(releaseResources: true);
        return !isStopped;
    }

    private static void Draw(SKCanvas canvas, SKPicture entry)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawPicture(entry);
        canvas.RestoreToCount(saved);
    }
}
