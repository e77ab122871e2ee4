/*
 * Both ways look the window up at once and return it, or null when the manager has none, so a
 * returned window does not tell whether it opened.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>Opens a window for an entity, at once or when the scheduler's queue lets it.</summary>
public static class ExGUIManager
{
    public static T? OpenWindow<T>(this GUIManager _manager, EntityBase _entity) where T : EntityWindowBase
    {
        var window = _manager.GetWindow<T>();
        window?.Open(_entity);
        return window;
    }

    public static T? OpenWindowQueued<T>(
        this GUIManager _gui, EntityBase _entity, Delay.Priority _priority = Delay.Priority.Normal)
        where T : EntityWindowBase =>
        _gui.OpenWindowQueued<T>(_entity, Delay.Condition.Defaults, _priority);

    public static T? OpenWindowQueued<T>(
        this GUIManager _gui,
        EntityBase _entity,
        IList<Delay.Condition>? _conditions,
        Delay.Priority _priority = Delay.Priority.Normal)
        where T : EntityWindowBase
    {
        var window = _gui.GetWindow<T>();
        // The entity reaches the window only when the queue runs the call, so until then
        // currentEntity stays as it was; with no queue nothing is scheduled.
        Delay.Queue?.CallInQueue(() => window?.Open(_entity), _conditions, _priority);
        return window;
    }
}
