namespace Zelvan.SDK.Presentation;

/// <summary>A piece of GUI that tells when it opens and closes.</summary>
public abstract class GUIElementBase : Component
{
    public event Action? OnThisOpened;
    public event Action? OnThisClosed;

    public virtual void CallOpened() => OnThisOpened?.Invoke();

    public virtual void CallClosed() => OnThisClosed?.Invoke();
}
