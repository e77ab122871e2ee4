namespace Zelvan.SDK.Core;

/// <summary>Collects the garbage of a burst of work at once, rather than carrying it along.</summary>
public static class Garbage
{
    // Less than this is not worth the pause.
    private const long LeastBytes = 16 << 20;

    // Pages given back are worth more: what a sweep leaves would otherwise stay taken until the next collection,
    // which may not come while the player stays, as after building a picture.
    private const long LeastSweptBytes = 8 << 20;

    /// <summary>Collects what the work left over and returns its memory to the system.</summary>
    public static void SweepAfter(Action work) => After(work, GCCollectionMode.Aggressive, LeastSweptBytes);

    /// <summary>
    /// Collects what the work left over, but keeps the freed pages for the work that follows, which would otherwise
    /// have to take them back from the system one by one.
    /// </summary>
    public static void CollectAfter(Action work) => After(work, GCCollectionMode.Forced, LeastBytes);

    // What the work allocates is counted on all threads, since it may hand parts of itself to workers.
    private static void After(Action work, GCCollectionMode mode, long least)
    {
        var before = GC.GetTotalAllocatedBytes();
        work();
        if (GC.GetTotalAllocatedBytes() - before >= least)
        {
            GC.Collect(GC.MaxGeneration, mode, blocking: true, compacting: true);
        }
    }
}
