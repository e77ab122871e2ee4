namespace Zelvan.SDK.Presentation;

/// <summary>Shows the state of an entity as the mode of the same name, in upper case.</summary>
public class EntityStateViewController : Component, IEntityView
{
    public ModeSwitcher _modeSwitcher = null!;

    /// <summary>A state without a mode of its own shows the first mode.</summary>
    public bool useDefaultMode = true;

    private EntityBase? owner;

    public bool ErrorModeSwitcher => _modeSwitcher == null;

    public void Init(EntityBase? _base, EntityData _data)
    {
        if (_base == null)
        {
            return;
        }

        owner?.OnStateChangedEvent -= OnStateChange;
        owner = _base;
        owner.OnStateChangedEvent += OnStateChange;
    }

    protected override void OnDestroyed() => owner?.OnStateChangedEvent -= OnStateChange;

    private void OnStateChange(EntityBase entity, EntityState state)
    {
        if (entity == owner && !_modeSwitcher.SetMode(state.ToString().ToUpperInvariant()) && useDefaultMode)
        {
            _modeSwitcher.Mode = 0;
        }
    }
}
