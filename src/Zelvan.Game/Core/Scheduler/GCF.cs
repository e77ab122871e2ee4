namespace Zelvan.SDK.Core;

/// <summary>Collects unreferenced memory on request, at most once in two seconds.</summary>
public static class GCF
{
    public static long lastCleanTime { get; private set; }

    public static void Collect()
    {
        var elapsed = Clocks.time - lastCleanTime;
        if (elapsed >= 2)
        {
            lastCleanTime = Clocks.time;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
        else if (elapsed == 1)
        {
            CollectLate(1);
        }
    }

    /// <summary>Collects one second from now, whatever wait is asked for.</summary>
    public static void CollectLate(int pSeconds = 1) => Delay.CallIn(Collect, 1);
}
