namespace Zelvan.Engine;

/// <summary>Moves a factor between 0 and 1 while it is enabled, and disables itself when it has finished.</summary>
public abstract class Tween : Component
{
    public float duration = 1;
    public float delay;
    public TweenStyle style;
    public Curve curve = Curve.Linear;

    private Action? finishedOnce;
    private float waited;

    public event Action? Finished;

    public float Factor { get; private set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>Plays the object's tween of this kind once from its beginning, adding one if there is none.</summary>
    public static T Begin<T>(SceneObject target, float duration)
        where T : Tween, new()
    {
        var tween = target.Get<T>() ?? target.Add<T>();
        tween.duration = duration;
        tween.style = TweenStyle.Once;
        tween.Factor = 0;
        tween.waited = 0;
        tween.ClearFinished();
        tween.PlayForward();
        return tween;
    }

    /// <summary>Plays on from where the tween stands.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    public void ResetToBeginning() => JumpTo(0);

    public void ResetToEnd() => JumpTo(1);

    /// <summary>Shows the value at a factor without moving the tween there.</summary>
    public void Sample(float factor, bool isFinished) => OnUpdate(curve.Evaluate(factor), isFinished);

    /// <summary>Calls back at the next finish only.</summary>
    public void WhenFinished(Action callback) => finishedOnce = finishedOnce - callback + callback;

    public void ClearFinished() => Finished = finishedOnce = null;

    public virtual void SetStartToCurrentValue()
    {
    }

    public virtual void SetEndToCurrentValue()
    {
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnStart() => Sample(Factor, false);

    protected override void Update()
    {
        if (waited < delay)
        {
            waited += Time.Delta;
            return;
        }

        var step = duration > 0 ? Time.Delta / duration : 1;
        Factor += IsForward ? step : -step;
        if (IsForward ? Factor < 1 : Factor > 0)
        {
            Sample(Factor, false);
        }
        else if (style == TweenStyle.Once || duration <= 0)
        {
            Finish();
        }
        else
        {
            Repeat();
        }
    }

    private void JumpTo(float factor)
    {
        Factor = factor;
        waited = 0;
        Sample(factor, false);
    }

    private void Repeat()
    {
        var excess = (IsForward ? Factor - 1 : -Factor) % 1;
        IsForward ^= style == TweenStyle.PingPong;
        Factor = IsForward ? excess : 1 - excess;
        Sample(Factor, false);
    }

    private void Finish()
    {
        Factor = IsForward ? 1 : 0;
        waited = 0;
        Sample(Factor, true);

        // Disabled first, so that a callback can play the tween again.
        Enabled = false;
        var once = finishedOnce;
        finishedOnce = null;
        once?.Invoke();
        Finished?.Invoke();
    }
}
