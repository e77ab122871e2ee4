namespace Zelvan.SDK.Tools;

/// <summary>Returns the memory of a burst of work to the system; the collector alone would hold on to it.</summary>
public static class Garbage
{
    // Less than this is not worth the pause.
    private const long LeastBytes = 16 << 20;

    public static void SweepAfter(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        if (GC.GetAllocatedBytesForCurrentThread() - before >= LeastBytes)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
