namespace Zelvan.Engine;

/// <summary>Data that lives outside the scene tree and is shared by every copy of a template.</summary>
public abstract class Asset : EngineObject
{
    private bool isEnabled;

    /// <summary>
    /// Runs <see cref="OnEnabled"/> once; whoever loads or builds the asset calls it when its fields are set.
    /// </summary>
    public void Enable()
    {
        if (isEnabled)
        {
            return;
        }

        isEnabled = true;
        OnEnabled();
    }

    protected virtual void OnEnabled() { }

    protected virtual void OnDestroyed() { }

    private protected sealed override void End() => OnDestroyed();
}
