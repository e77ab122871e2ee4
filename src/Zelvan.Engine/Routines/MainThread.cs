/*
 * Queues callbacks posted from whichever thread and runs them when the frame loop calls RunPosted,
 * logging a failure so that the rest still run.
 */
using System.Collections.Concurrent;

namespace Zelvan.Engine;

/// <summary>Brings <c>await</c> back to the main thread, in the routine phase of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Counts first, so a callback posted by one of these waits for the next call.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var call); left--)
        {
            try
            {
                call.Callback(call.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Awaited call");
            }
        }
    }
}
