using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zelvan.TestKit;

/// <summary>
/// Waits for real input and output while game time stands still, so that a slow machine causes no time-out.
/// </summary>
public static class NetworkWaits
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs frames of <paramref name="frameTime"/> seconds until the condition holds.</summary>
    public static void Await(
        this TestApp app,
        Func<bool> condition,
        float frameTime = 0,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var usual = app.FrameTime;
        var waited = Stopwatch.StartNew();
        app.FrameTime = frameTime;
        while (!condition())
        {
            Thread.Sleep(waited.Elapsed < Patience ? 1 : throw new TimeoutException($"Still waiting for {what}"));
            app.Step();
        }

        app.FrameTime = usual;
    }

    public static T Await<T>(this TestApp app, Task<T> task)
    {
        app.Await(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}
