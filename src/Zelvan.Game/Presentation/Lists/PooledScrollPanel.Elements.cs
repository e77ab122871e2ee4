/*
 * Manages the elements behind the recycling list, each an ItemLink that pairs data with the visual
 * showing it, if any. Set, Replace, Add and Remove edit the elements, update the content size and
 * then call OnViewMove to refresh the view. The NoCheck methods leave out that last step, so
 * several changes can share one refresh. Lookups go through Matches, which tests type and
 * predicate, or Holds, which uses Equals.
 */
namespace Zelvan.SDK.Presentation;

public partial class PooledScrollPanel
{
    public virtual void Set<T>(IEnumerable<T> _data, bool _resetScroll = true)
    {
        Clear();
        // Read only after Clear, so a lazy sequence must not depend on the old elements;
        // GetDataList returns a separate list.
        elements.AddRange(_data.Select(data => new ItemLink(data)));
        UpdateContentSize();
        Scroller.Enabled = true;
        wantsCentering = isCentered = false;
        if (_resetScroll)
        {
            ResetScroll();
        }

        OnViewMove();
    }

    /// <summary>Replaces the list; data that stay keep their visuals.</summary>
    public void Replace<T>(IEnumerable<T> _data)
    {
        // Built before Clear, so that visuals can first move to links with equal data instead of
        // being hidden with the rest.
        ItemLink[] links = [.. _data.Select(data => new ItemLink(data))];
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            var old = elements[i];
            if (old.Visual != null && Array.Find(links, link => Holds(link, old.Data)) is { } kept)
            {
                (kept.Visual, old.Visual) = (old.Visual, null);
            }
        }

        Clear();
        elements.AddRange(links);
        Rearrange();
    }

    public void Add(object? _data)
    {
        AddNoCheck(_data);
        OnViewMove();
    }

    public void AddNoCheck(object? _data)
    {
        elements.Add(new ItemLink(_data));
        UpdateContentSize();
    }

    public void Remove(object? _data)
    {
        if (RemoveNoCheck(_data))
        {
            Rearrange();
        }
    }

    /// <summary>
    /// Of equal elements the last one goes: removing a from a, b, a drops index 2.
    /// </summary>
    public bool RemoveNoCheck(object? _data) => RemoveNoCheck(elements.FindLastIndex(link => Holds(link, _data)));

    public bool RemoveNoCheck(int _index)
    {
        if (!elements.IsInRange(_index))
        {
            return false;
        }

        Hide(_index);
        elements.RemoveAt(_index);
        // Pending indexes behind the gap move up: removing 4 turns 3 and 6 into 3 and 5.
        showElements = showElements.ConvertAll(pending => pending > _index ? pending - 1 : pending);
        ForgetVisibleRange();
        return true;
    }

    public void Clear()
    {
        showElements.Clear();
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            Hide(i);
        }

        elements.Clear();
        ForgetVisibleRange();
        // Each forced item takes an entry with null data ahead of whatever is added next, and
        // these entries count in indexes and in GetDataList.
        foreach (var _ in ForcedItems)
        {
            AddNoCheck(null);
        }
    }

    public List<object?> GetDataList() => elements.ConvertAll(link => link.Data);

    public void ScrollTo<T>(Predicate<T> _match) => ScrollToFound(elements.FindIndex(link => Matches(link, _match)));

    public void ScrollTo(Predicate<object> _match) => ScrollTo<object>(_match);

    /// <summary>
    /// Compares by reference, whereas Remove uses Equals.
    /// </summary>
    public void ScrollTo<T>(T _element) where T : class => ScrollTo<T>(data => ReferenceEquals(data, _element));

    /// <summary>The visual of the first match in view; forcing scrolls to the first match and shows it.</summary>
    public IPooledScrollPanelItem? Find<T>(Predicate<T> _match, bool _forced = false)
    {
        var index = elements.FindIndex(link => (_forced || link.Visual != null) && Matches(link, _match));
        if (_forced && index >= 0)
        {
            ScrollTo(index);
            Show(index);
        }

        return elements.Get(index)?.Visual;
    }

    public IPooledScrollPanelItem? Find(Predicate<object> _match, bool _forced = false) =>
        Find<object>(_match, _forced);

    /// <summary>
    /// Stored null never matches, not even null, so Remove(null) leaves the forced entries alone.
    /// </summary>
    private static bool Holds(ItemLink link, object? data) => link.Data?.Equals(data) == true;

    private static bool Matches<T>(ItemLink link, Predicate<T> match) => link.Data is T data && match(data);

    private void ScrollToFound(int index)
    {
        if (index >= 0)
        {
            ScrollTo(index);
        }
    }

    private void Rearrange()
    {
        UpdateContentSize();
        ResetPositions();
        OnViewMove();
    }
}
