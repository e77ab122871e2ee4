namespace Zelvan.SDK.Online;

/// <summary>Lets a routine wait for a task, whatever its outcome.</summary>
public static class ExTask
{
    public static WaitForTask ToYield(this Task? task) => new(task);

    public static IEnumerator ToCoroutine(this Task? task)
    {
        yield return task.ToYield();
    }

    /// <summary>Keeps a routine waiting until its task has ended; no task never waits.</summary>
    public sealed class WaitForTask(Task? task) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => task is { IsCompleted: false };

        public void Reset()
        {
        }
    }
}
