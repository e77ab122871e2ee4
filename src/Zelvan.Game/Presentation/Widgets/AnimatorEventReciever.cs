namespace Zelvan.SDK.Presentation;

/// <summary>Passes the named events of an animation on to code.</summary>
public class AnimatorEventReciever : Component
{
    public event Action<string>? onEvent;

    public void MakeEvent(string eventName) => onEvent?.Invoke(eventName);
}
