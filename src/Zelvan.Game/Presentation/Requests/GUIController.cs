/*
 * Passes GUI requests from static methods on to static events, so that callers and windows need no
 * reference to each other. Each method raises its event synchronously and returns nothing; a
 * handler can answer only through the callbacks it is given. A subscriber stays referenced by the
 * event until it unsubscribes. The ShowProgress overloads each raise a different event, so a
 * handler of one does not hear the others.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Lets any module ask for GUI without knowing the window; unanswered requests are dropped.</summary>
public static partial class GUIController
{
    public static event Action? CallCloseHint;
    public static event Action<Transform, HintData>? CallHint;
    public static event Action<int>? CallBank;

    public static event Action<PlayerItems.Storage, Item?, SceneObject?, Action<PlayerItems.Storage, SceneObject?>>?
        OnStorageUpgradeRequested;

    public static event Action<Action>? OnShowConsumingEntitiesRequested;
    public static event Action<List<DialogElement>, string, Action?>? CallDialog;
    public static event Action? CallFBConnect;
    public static event Action? CallFriends;
    public static event Action<EntityBase, bool>? CallProgress;
    public static event Action<EntityBase, long, int, string?, Action?, Func<double>?, Func<long>?>? CallProgressFull;
    public static event Action<EntityBase[], bool>? CallProgressForFeed;
    public static event Action<EntityBase[], WindowBase.WindowSettings, bool>? CallProgressForFeedCustom;
    public static event Action<EntityBase>? CallProgressBonusEffect;
    public static event Action<object?>? CallShop;

    public static void CloseHint() => CallCloseHint?.Invoke();

    public static void ShowHint(Transform transform, HintData data) => CallHint?.Invoke(transform, data);

    public static void ShowBank(int id) => CallBank?.Invoke(id);

    /// <summary>
    /// Nothing happens to the storage here: the callback is only handed on, for a handler to call
    /// with a storage and a scene object that may be null.
    /// </summary>
    public static void StorageUpgradeRequested(
        PlayerItems.Storage _storage,
        Item? _adItem,
        SceneObject? _targetStorageObject,
        Action<PlayerItems.Storage, SceneObject?> _extendStorage) =>
        OnStorageUpgradeRequested?.Invoke(_storage, _adItem, _targetStorageObject, _extendStorage);

    /// <summary>
    /// The action runs only if a handler calls it, so without a subscriber it does not run at all.
    /// </summary>
    public static void ShowConsumingEntities(Action _accept) => OnShowConsumingEntitiesRequested?.Invoke(_accept);

    /// <summary>
    /// The event takes the elements before the title, the other way round from this method.
    /// </summary>
    public static void ShowDialog(string title, List<DialogElement> dialogElements, Action? onCancel = null) =>
        CallDialog?.Invoke(dialogElements, title, onCancel);

    public static void ShowFBConnect() => CallFBConnect?.Invoke();

    public static void ShowFriends() => CallFriends?.Invoke();

    /// <summary>
    /// A call with just an entity lands here; adding a finish time and a length picks the longer
    /// overload.
    /// </summary>
    public static void ShowProgress(EntityBase entityRepairable, bool b = false) =>
        CallProgress?.Invoke(entityRepairable, b);

    /// <summary>
    /// The price and the last argument are functions, so a handler can ask for a fresh value
    /// whenever it needs one.
    /// </summary>
    public static void ShowProgress(
        EntityBase _entity,
        long _finishTime,
        int _length,
        string? _name = null,
        Action? _onSpeedUp = null,
        Func<double>? _speedupPrice = null,
        Func<long>? _onTapTapSpeedup = null) =>
        CallProgressFull?.Invoke(_entity, _finishTime, _length, _name, _onSpeedUp, _speedupPrice, _onTapTapSpeedup);

    /// <summary>
    /// Defaults are filled in before the event is raised, so handlers get true when the caller
    /// leaves the flag out.
    /// </summary>
    public static void ShowProgress(EntityBase[] _jobs, bool _autoMainTarget = true) =>
        CallProgressForFeed?.Invoke(_jobs, _autoMainTarget);

    public static void ShowProgress(
        EntityBase[] _jobs, WindowBase.WindowSettings _settings, bool _autoMainTarget = true) =>
        CallProgressForFeedCustom?.Invoke(_jobs, _settings, _autoMainTarget);

    public static void ShowProgressBonusEffect(EntityBase entityBase) => CallProgressBonusEffect?.Invoke(entityBase);

    /// <summary>
    /// Handlers get null when the caller gives no data, so they have to accept it.
    /// </summary>
    public static void ShowShop(object? data = null) => CallShop?.Invoke(data);
}
