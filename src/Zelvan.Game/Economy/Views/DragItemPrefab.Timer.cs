/*
 * Runs the view's progress bar, either set by hand through SetProgress or counted down by OnTick,
 * which hears the clock only while the view is enabled. A timerNext of zero or less means that no
 * timer runs. Without a Progress slider StartTimer stores nothing, so its action never runs.
 */
namespace Zelvan.SDK.Defaults;

public partial class DragItemPrefab
{
    public UIValueSlider? Progress;

    /// <summary>The bar's own object when not set.</summary>
    public SceneObject? ProgressPanel;

    private long timerNext = -1;
    private int timerDuration;
    private Action? onTimerEnd;

    /// <summary>Counts the bar down to a clock time, and runs the action once that has passed.</summary>
    public void StartTimer(long nextTime, int duration, Action? onEnd)
    {
        if (Progress is not null)
        {
            (timerNext, timerDuration, onTimerEnd) = (nextTime, duration, onEnd);
            ProgressPanel?.Active = true;
        }
    }

    public void StopTimer()
    {
        if (Progress is not null)
        {
            (timerNext, timerDuration, onTimerEnd) = (-1, 0, null);
            ProgressPanel?.Active = false;
        }
    }

    public void SetProgress(float p)
    {
        if (Progress is not null)
        {
            ProgressPanel?.Active = p > 0;
            Progress.Set(Maths.Clamp01(p), 1, true);
        }
    }

    private void OnTick()
    {
        if (timerNext <= 0)
        {
            return;
        }

        // With an end at 100 and a duration of 60, a tick at 85 shows 15 of 60, one at 100 shows
        // 0, and one at 101 ends the timer.
        if (Clocks.time <= timerNext)
        {
            Progress?.Set(timerNext - Clocks.time, timerDuration, true);
            return;
        }

        // Copied first because StopTimer clears it; stopping before the call lets the action start
        // a new timer.
        var onEnd = onTimerEnd;
        StopTimer();
        onEnd?.Invoke();
    }
}
