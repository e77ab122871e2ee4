namespace Zelvan.SDK.Tools;

/// <summary>Collects the garbage of a burst of work at once, rather than carrying it along.</summary>
public static class Garbage
{
    // Less than this is not worth the pause.
    private const long LeastBytes = 16 << 20;

    /// <summary>Collects what the work left over and returns its memory to the system.</summary>
    public static void SweepAfter(Action work) => After(work, GCCollectionMode.Aggressive);

    /// <summary>
    /// Collects what the work left over, but keeps the freed pages for the work that follows, which would otherwise
    /// have to take them back from the system one by one.
    /// </summary>
    public static void CollectAfter(Action work) => After(work, GCCollectionMode.Forced);

    // What the work allocates is counted on all threads, since it may hand parts of itself to workers.
    private static void After(Action work, GCCollectionMode mode)
    {
        var before = GC.GetTotalAllocatedBytes();
        work();
        if (GC.GetTotalAllocatedBytes() - before >= LeastBytes)
        {
            GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: true);
        }
    }
}
