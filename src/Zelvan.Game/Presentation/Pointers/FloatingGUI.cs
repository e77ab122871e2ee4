namespace Zelvan.SDK.Presentation;

/// <summary>Lays pointers over the screen: one for each owner, one shown on each target, the newest active.</summary>
/// <remarks>An owner is any object; null stands for the scene's own component.</remarks>
public partial class FloatingGUI : Component
{
    private static readonly Dictionary<object, FloatingElement> Spawns = [];
    private static readonly Dictionary<object, bool> Visibility = [];
    private static readonly Dictionary<Transform, Anchor> Shown = [];
    private static FloatingGUI? instance;
    private static FloatingElement? active;

    public static FloatingElement? Get(object? _owner) => Spawns.GetValueOrDefault(Key(_owner));

    public static bool DoesExists(object? _owner) => Get(_owner) != null;

    public static Transform? GetTarget(object? _owner) => Get(_owner)?.Target;

    /// <summary>Registers a spawned pointer for an owner that has none.</summary>
    public static void Show(object? _owner, Transform _parent, FloatingElement _arrow)
    {
        Spawns.Add(Key(_owner), _arrow);
        _arrow.IsVisible = IsVisible(_owner);
        Shown.TryAdd(_parent, new Anchor());
        Shown[_parent].Add(_arrow);
        SetActive(_arrow);
    }

    public static void Hide(object? _owner)
    {
        if (Get(_owner) is { } pointer)
        {
            // The path forgets a destroyed target, so the anchor is found by its pointer.
            Hide(_owner, Shown.FirstOrDefault(pair => pair.Value.Contains(pointer)).Key, pointer);
        }
    }

    public static void Hide(object? _owner, Transform? _parent, FloatingElement _arrow)
    {
        Spawns.Remove(Key(_owner));
        if (_parent != null && Shown.TryGetValue(_parent, out var anchor))
        {
            anchor.Remove(_arrow);
            if (anchor.Count == 0)
            {
                Shown.Remove(_parent);
            }
        }

        _arrow.OrNull()?.Hide();
        if (_arrow == active)
        {
            SetActive();
        }
    }

    public static void SetActive(object? _owner)
    {
        if (Get(_owner) is { } pointer)
        {
            SetActive(pointer);
        }
    }

    /// <summary>Makes a pointer the only one that shows, unless a hand is showing and it is not one.</summary>
    public static void SetActive(FloatingElement _elem)
    {
        if (_elem == active)
        {
            return;
        }

        if (active is TutorialHand && _elem is not TutorialHand)
        {
            _elem.IsActive = false;
        }
        else
        {
            MarkAll(isActive: false);
            _elem.IsActive = true;
            active = _elem;
        }

        RefreshAnchors();
    }

    /// <summary>Lets every pointer show again.</summary>
    public static void SetActive()
    {
        active = null;
        MarkAll(isActive: true);
        RefreshAnchors();
    }

    /// <summary>Records a wish that holds for the owner's present and later pointers.</summary>
    public static void SetVisible(object? _owner, bool _isVisible)
    {
        Visibility[Key(_owner)] = _isVisible;
        Get(_owner)?.IsVisible = _isVisible;
        RefreshAnchors();
    }

    public static void ClearVisible(object? _owner) => Visibility.Remove(Key(_owner));

    public static bool IsVisible(object? _owner) => Visibility.GetValueOrDefault(Key(_owner), true);

    /// <summary>Takes back the pointers of destroyed targets.</summary>
    public static void CheckUnused()
    {
        var orphans = Shown.Where(pair => !pair.Key.Exists()).SelectMany(pair => pair.Value).ToHashSet();
        foreach (var (owner, _) in Spawns.Where(pair => orphans.Contains(pair.Value)).ToArray())
        {
            Hide(owner);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    private static object Key(object? owner) => owner ?? instance ?? (object)typeof(FloatingGUI);

    private static void MarkAll(bool isActive)
    {
        foreach (var pointer in Spawns.Values)
        {
            pointer.IsActive = isActive;
        }
    }

    private static void RefreshAnchors()
    {
        foreach (var anchor in Shown.Values)
        {
            anchor.Refresh();
        }
    }
}
