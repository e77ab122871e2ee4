namespace Zelvan.Game.Screens;

public partial class UIDialog
{
    // The scheduler releases all that is due in one frame, last first, so the dialogs keep their own line.
    private static readonly Queue<Action> waiting = [];

    public static void ShowQueued(string? title, params IReadOnlyList<Data> data) => ShowQueued(title, null, data);

    /// <summary>Shows the dialog when the screen is free, after those that were queued before it.</summary>
    public static void ShowQueued(string? title, Action? onCancel, params IReadOnlyList<Data> data)
    {
        waiting.Enqueue(() => Show(title, onCancel, data));
        Delay.Queue.CallInQueue(Delay.InTurn(ShowNext, null, Delay.Condition.Defaults), Delay.Condition.Defaults);
    }

    private static void ShowNext()
    {
        if (waiting.TryDequeue(out var show))
        {
            show();
        }
    }
}
