namespace Zelvan.SDK.Presentation;

/// <summary>Steps a value towards one of two bounds, frame by frame, and turns around on request.</summary>
public abstract class Tweener : Component
{
    /// <summary>Raised with the direction when a run reaches its bound; it may start the next run.</summary>
    public Action<bool>? onFinished;

    private Func<bool>? tweenFunc;

    public bool done { get; private set; } = true;

    /// <summary>True while playing forward.</summary>
    public bool direction { get; private set; }

    public virtual void ResetToBeginning()
    {
        direction = false;
        Stop();
    }

    public virtual void SetToFinished()
    {
        direction = true;
        Stop();
    }

    public virtual void PlayForward() => Play(true, TweenForward);

    public virtual void PlayReverse() => Play(false, TweenReverse);

    public virtual void Stop()
    {
        done = true;
        StopAllRoutines();
    }

    protected virtual IEnumerator TweenRoutine()
    {
        done = false;
        yield return Wait.EndOfFrame;
        while (!done)
        {
            if (tweenFunc!())
            {
                done = true;
                onFinished?.Invoke(direction);
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Takes one step forward; true when the end is reached.</summary>
    protected abstract bool TweenForward();

    /// <summary>Takes one step back; true when the beginning is reached.</summary>
    protected abstract bool TweenReverse();

    protected abstract void ApplyValue();

    private void Play(bool forward, Func<bool> step)
    {
        direction = forward;
        tweenFunc = step;
        if (done && SceneObject.ActiveInHierarchy)
        {
            StartRoutine(TweenRoutine());
        }
    }
}
