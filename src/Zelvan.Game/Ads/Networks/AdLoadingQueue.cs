/*
 * Collects ad sources in a queue that one coroutine drains, starting a load, pausing, and ending
 * once nothing is left.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Paces the loads of all ad sources, one every one and a half seconds.</summary>
public static class AdLoadingQueue
{
    private static readonly Queue<AdBase> LoadingQueue = [];
    private static readonly Wait delay = Wait.Seconds(1.5f);
    private static Routine? ActiveRoutine;

    public static void Enqueue(AdBase? _wrapper)
    {
        if (_wrapper.Exists() && !LoadingQueue.Contains(_wrapper))
        {
            LoadingQueue.Enqueue(_wrapper);
        }

        ActiveRoutine ??= Delay.Coroutine(LoadingRoutine());
    }

    private static IEnumerator LoadingRoutine()
    {
        yield return null;
        while (LoadingQueue.TryDequeue(out AdBase? source))
        {
            Delay.Call(() => source.Load());
            yield return delay;
        }

        // Clearing the field lets the next Enqueue start a fresh routine; otherwise ??= would keep
        // the finished one and nothing more would load.
        ActiveRoutine = null;
    }
}
