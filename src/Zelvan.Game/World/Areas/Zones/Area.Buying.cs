namespace Zelvan.SDK.World;

public partial class Area
{
    private static long Now => Clocks.time;

    public long UnlockFinishTime
    {
        get => unlockFinishTime;
        set
        {
            unlockFinishTime = value;
            StopTimer();
            if (Now < value)
            {
                OnTimerBegin?.Invoke(this);
                OnTimerStatus?.Invoke(true);
                if (IsActiveAndEnabled)
                {
                    timerRoutine = StartRoutine(Timer());
                }
            }
        }
    }

    /// <summary>A timer runs: it has a finish and that finish lies ahead.</summary>
    public bool IsTimerRunning => unlockFinishTime > 0 && Now < unlockFinishTime;

    /// <summary>The timer has ended; the next <see cref="TryUnlock"/> opens the area.</summary>
    public bool IsReady => !Unlocked && unlockFinishTime > 0 && Now >= unlockFinishTime;

    public long SecondsLeft => Math.Max(0, unlockFinishTime - Now);

    /// <summary>Pays and starts the timer or opens the area; or opens an area whose timer has ended.</summary>
    public bool TryUnlock()
    {
        if (Unlocked || IsTimerRunning)
        {
            return false;
        }

        if (unlockFinishTime > 0)
        {
            DoUnlock();
            return true;
        }

        Payment.Pay(Price, OnPaid, null, SceneObject);
        return true;
    }

    /// <summary>Opens the area now and pays its reward.</summary>
    public void DoUnlock()
    {
        UnlockFinishTime = 0;
        Unlocked = true;
        PlayerItems.Current?.AddItems(Reward, SceneObject, ProcessMethod.NoCheck, DisplayType.Normal);
        OnZoneUnlock?.Invoke(this);
        AreaManager.ShowHighlight(null);
        Effects.Play(Center, "Puff");
    }

    private void OnPaid()
    {
        var seconds = UnlockTime;
        if (seconds <= 0)
        {
            DoUnlock();
            return;
        }

        UnlockTimeCashed = seconds;
        UnlockFinishTime = Now + seconds;
    }

    private IEnumerator Timer()
    {
        yield return null;
        while (Now < unlockFinishTime)
        {
            yield return Wait.Seconds(1);
        }

        timerRoutine = null;
        EndTimer();
    }

    private void StopTimer()
    {
        StopRoutine(timerRoutine);
        timerRoutine = null;
    }

    private void EndTimer()
    {
        OnTimerStatus?.Invoke(false);
        OnTimerEnd?.Invoke(this);
    }
}
