namespace Zelvan.SDK.Core;

/// <summary>A lock that opens once, when its subclass finds its requirement met.</summary>
public abstract class UnlockCondition
{
    protected bool isUnlocked;

    public event Action? OnUnlocked;

    /// <summary>Leaves the lock open; a subclass with a requirement closes it and watches what may open it.</summary>
    public virtual void Init() => isUnlocked = true;

    public abstract void Unsubscribe();

    public bool IsUnlocked(bool _showLockMessage = false) => isUnlocked = isUnlocked || CheckUnlocked(_showLockMessage);

    /// <summary>Raises <see cref="OnUnlocked"/> when the lock is open, also when it already was.</summary>
    public void TryUnlock()
    {
        if (IsUnlocked())
        {
            OnUnlocked.Execute();
        }
    }

    protected abstract bool CheckUnlocked(bool _showLockMessage);
}
