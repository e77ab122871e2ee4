using System.Diagnostics;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Draws the <see cref="ProgramCatalogue"/> on each kind of target that frames draw into, the window and a sheet of
/// its own format, a share of it a frame. The window's pixels it draws on are covered by the frame that follows.
/// </summary>
internal sealed class ProgramWarmUp(GRContext device, Func<SKSizeI, SKSurface> createSheet) : IDisposable
{
    // A program takes a software device 20 to 40 ms to compile, and one from its cache on disk about 1.5 ms.
    private static readonly TimeSpan Share = TimeSpan.FromMilliseconds(12);

    // Handed to the device one by one, each costs it milliseconds; in groups, entries are batched as a frame's are.
    private const int EntriesFlushedTogether = 16;

    private ProgramCatalogue? catalogue;
    private SKSurface? sheet;
    private SKSurface? copy;
    private int next;

    // The driver's cache on disk keeps what was made for this version of the game on as many processors.
    private static string Made => $"{Application.Version} {Environment.ProcessorCount}";

    private static string Record => RecordIn(Application.DataFolder);

    public bool IsDone { get; private set; }

    /// <summary>Whether an earlier start made them all, so that the driver's cache holds them.</summary>
    public static bool WereMadeBefore()
    {
        try
        {
            return Application.DataFolder != "" && File.Exists(Record) && File.ReadAllText(Record) == Made;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Draws entries until the frame's share of time is spent; the last entry finishes with the copies.</summary>
    public void Step(SKCanvas window)
    {
        var start = Stopwatch.GetTimestamp();
        catalogue ??= new ProgramCatalogue(device);
        sheet ??= createSheet(new SKSizeI(ProgramCatalogue.Cell, ProgramCatalogue.Cell));
        var count = catalogue.Entries.Count;
        while (!IsDone && Stopwatch.GetElapsedTime(start) < Share)
        {
            if (next % EntriesFlushedTogether == 0)
            {
                device.Flush(submit: true, synchronous: false);
                if (Stopwatch.GetElapsedTime(start) >= Share)
                {
                    break;
                }
            }

            if (next < 2 * count)
            {
                var canvas = next < count ? window : sheet.Canvas;
                Draw(canvas, catalogue.Entries[next % count]);
            }
            else
            {
                // What frames copy: a sheet onto the window, and one sheet onto another.
                copy ??= createSheet(new SKSizeI(ProgramCatalogue.Cell, ProgramCatalogue.Cell));
                Draw(window, canvas => catalogue.Copy(sheet, canvas));
                Draw(copy.Canvas, canvas => catalogue.Copy(sheet, canvas));
                IsDone = true;
            }

            next++;
            DrawPrograms.Progress = Math.Min((float)next / (2 * count + 1), 1);
        }

        device.Flush(submit: true, synchronous: false);
        var (time, frames) = DrawPrograms.Spent;
        DrawPrograms.Spent = (time + Stopwatch.GetElapsedTime(start), frames + 1);
        if (IsDone)
        {
            Dispose();
            Remember();
        }
    }

    /// <summary>Notes in a data folder that the driver's cache holds the programs, as a start does once it made them.</summary>
    internal static void RememberIn(string dataFolder) => File.WriteAllText(RecordIn(dataFolder), Made);

    private static string RecordIn(string dataFolder) => Path.Join(dataFolder, "draw-programs");

    private static void Remember()
    {
        try
        {
            if (Application.DataFolder != "")
            {
                RememberIn(Application.DataFolder);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not note that the draw programs are made: {failure.Message}");
        }
    }

    public void Dispose()
    {
        catalogue?.Dispose();
        sheet?.Dispose();
        copy?.Dispose();
        (catalogue, sheet, copy) = (null, null, null);
    }

    // Flushed one by one, entries are not batched with each other, as a frame's drawings are not with a neighbour's.
    private void Draw(SKCanvas canvas, Action<SKCanvas> entry)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        entry(canvas);
        canvas.RestoreToCount(saved);
    }
}
