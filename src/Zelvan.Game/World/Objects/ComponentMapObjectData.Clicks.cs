namespace Zelvan.SDK.World;

public partial class ComponentMapObjectData
{
    [NotCopied]
    public Dictionary<object, ClickableInfo>? clickableMap;

    /// <summary>The first stage of a tap: any handler that answers true claims it.</summary>
    public event Func<bool, bool>? OnSelectFirst;

    public event Action<bool>? OnSelectSecond;

    [NotCopied]
    public bool IsClickable { get; private set; } = true;

    public void IsClickableSet(object _owner, bool _isClickable, byte _priority)
    {
        (clickableMap ??= [])[_owner] = new ClickableInfo(_isClickable, _priority);
        IsClickableRecompute();
    }

    public void IsClickableReset(object _owner)
    {
        if (clickableMap?.Remove(_owner) == true && clickableMap.Count == 0)
        {
            clickableMap = null;
        }

        IsClickableRecompute();
    }

    /// <summary>What a tap on the object does: the camera goes to it, it pumps, and the handlers hear of it.</summary>
    public void OnObjectSelect()
    {
        if (FocusOnTap && mapObject is { } shown)
        {
            if (IsDynamic)
            {
                GameCamera.Instance?.Follow(shown.Transform, false);
            }
            else
            {
                GameCamera.Instance?.Show((ISizeDefine)shown, 0, false);
            }
        }

        Pump();
        var isCurrent = Player.IsCurrent(Entity?.Player);
        if (!isCurrent && !AllowOtherPlayerClicks)
        {
            return;
        }

        var claimed = false;
        foreach (var handler in Delegate.EnumerateInvocationList(OnSelectFirst))
        {
            claimed |= handler(isCurrent);
        }

        if (!claimed)
        {
            OnSelectSecond?.Invoke(isCurrent);
        }
    }

    // The highest priority wins; among equal ones the vote visited last.
    private void IsClickableRecompute()
    {
        var (clickable, best) = (true, 0);
        foreach (var vote in clickableMap?.Values ?? Enumerable.Empty<ClickableInfo>())
        {
            if (vote.Priority >= best)
            {
                (clickable, best) = (vote.IsClickable, vote.Priority);
            }
        }

        IsClickable = clickable;
        mapObject?.IsClickable = clickable;
    }
}
