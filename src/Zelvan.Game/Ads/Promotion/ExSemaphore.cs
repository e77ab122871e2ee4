namespace Zelvan.SDK.Ads;

/// <summary>Uses a semaphore as an asynchronous lock.</summary>
internal static class ExSemaphore
{
    /// <summary>Waits for the lock, does the work and releases the lock however the work ends.</summary>
    public static async Task<T> Holding<T>(this SemaphoreSlim gate, Func<Task<T>> work)
    {
        await gate.WaitAsync();
        try
        {
            return await work();
        }
        finally
        {
            gate.Release();
        }
    }

    public static Task Holding(this SemaphoreSlim gate, Func<Task> work) => gate.Holding(async () =>
    {
        await work();
        return true;
    });
}
