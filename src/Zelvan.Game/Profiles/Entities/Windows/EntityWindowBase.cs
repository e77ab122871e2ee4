namespace Zelvan.SDK.Profiles;

/// <summary>A window about one entity.</summary>
public abstract class EntityWindowBase : WindowBase
{
    public static event Action<EntityBase?>? OnOpenTarget;

    /// <summary>The entity that the window was last opened for.</summary>
    public EntityBase? currentEntity { get; private set; }

    public static T? Open<T>(EntityBase _entity) where T : EntityWindowBase =>
        GUIManager.Instance.OpenWindow<T>(_entity);

    public virtual bool Open(EntityBase _entity)
    {
        currentEntity = _entity;
        return Open(false);
    }

    protected override void OnOpen()
    {
        OnOpenTarget.Execute(currentEntity);
        base.OnOpen();
    }
}
