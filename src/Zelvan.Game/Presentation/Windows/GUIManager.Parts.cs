namespace Zelvan.SDK.Presentation;

// Each owner has at most one request, to hide some parts of the HUD or to keep some shown; showing wins.
public partial class GUIManager
{
    private static readonly Dictionary<object, string[]> uiHideKeys = [];
    private static readonly Dictionary<object, string[]> uiShowKeys = [];
    private static readonly HashSet<string> uiPartsHidden = [];
    private static readonly HashSet<string> tempPartsList = [];
    private static Routine? delayCoroutine;

    public string[] uiParts = ["Main", "Bubbles"];

    /// <summary>A named part of the HUD is to be shown or hidden.</summary>
    public delegate void OnUIVisibilityChangedDelegate(string _partName, bool _isVisible);

    /// <summary>Raised at the end of a frame for each part whose visibility differs from the frame's start.</summary>
    public static event OnUIVisibilityChangedDelegate? OnUIVisibilityChanged;

    public static string[] UIParts => Instance?.uiParts ?? [];

    public static void UIHide(object? _key, params string[]? _parts) => SetUIHidden(_key, true, _parts, false);

    public static void UIHideAll(object? _key, params string[]? _remain) => SetUIHidden(_key, true, _remain, true);

    public static void UIShow(object? _key, params string[]? _parts) => SetUIHidden(_key, false, _parts, false);

    public static void UIShowAll(object? _key, params string[]? _parts) => SetUIHidden(_key, false, _parts, true);

    public static void UIReset(object? _key) => SetUIHidden(_key, false, null, false);

    public static bool IsUIHidden(string _partName) => uiPartsHidden.Contains(_partName);

    public static bool IsAnyUIHidden() => uiPartsHidden.Count > 0;

    private static void SetUIHidden(object? _key, bool _isHidden, IList<string>? _parts, bool _invert)
    {
        if (Instance is not { } manager)
        {
            return;
        }

        _key ??= manager;
        _parts ??= [];
        uiHideKeys.Remove(_key);
        uiShowKeys.Remove(_key);

        string[] request = !_invert ? [.. _parts] : _parts.Count == UIParts.Length ? [] : [.. UIParts.Except(_parts)];
        if (request.Length > 0)
        {
            (_isHidden ? uiHideKeys : uiShowKeys)[_key] = request;
        }

        UpdateUIVisibility();
    }

    private static void UpdateUIVisibility()
    {
        if (delayCoroutine is not { IsRunning: true })
        {
            tempPartsList.Clear();
            tempPartsList.UnionWith(uiPartsHidden);
            delayCoroutine = Instance.StartRoutine(AnnounceVisibility());
        }

        uiPartsHidden.Clear();
        uiPartsHidden.UnionWith(uiHideKeys.Values.SelectMany(parts => parts));
        uiPartsHidden.ExceptWith(uiShowKeys.Values.SelectMany(parts => parts));
    }

    private static IEnumerator AnnounceVisibility()
    {
        yield return Wait.EndOfFrame;
        delayCoroutine = null;

        // Listed first: a handler's own request takes a new snapshot.
        foreach (var part in UIParts.Where(part => IsUIHidden(part) != tempPartsList.Contains(part)).ToArray())
        {
            OnUIVisibilityChanged?.Invoke(part, !IsUIHidden(part));
        }
    }
}
