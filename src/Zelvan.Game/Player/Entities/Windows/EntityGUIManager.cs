namespace Zelvan.SDK.GUI;

/// <summary>
/// Knows which window belongs to an entity: by its behaviour, else its definition, else its category.
/// </summary>
public class EntityGUIManager : Component
{
    public BehaviourLink[] BehaviourLinks = [];
    public EntityLink[] EntityLinks = [];
    public CategoryLink[] CategoryLinks = [];

    public static EntityGUIManager? Instance { get; set; }

    private GUILink[] Links => [.. BehaviourLinks, .. EntityLinks, .. CategoryLinks];

    /// <summary>Opens the window of the first link that matches; false when none does or it does not open.</summary>
    public static bool OpenEntityInterface(EntityBase _entity)
    {
        foreach (var link in Instance.OrNull()?.Links ?? [])
        {
            if (link.OpenWindow(_entity, out var opened))
            {
                return opened;
            }
        }

        return false;
    }

    protected override void OnCreated() => Instance = Instance.OrNull() ?? this;

    /// <summary>Ties some entities to a class of window.</summary>
    public abstract class GUILink
    {
        public TypeSerialized? Type;

        public abstract bool IsMatched(EntityBase _entity);

        /// <summary>True when the link is the entity's, whether or not its window opened.</summary>
        public bool OpenWindow(EntityBase _entity, out bool _isOpened)
        {
            var matched = IsMatched(_entity);
            var window = matched && Type?.Type is { } windowClass ? GUIManager.Instance.GetWindow(windowClass) : null;
            _isOpened = window is EntityWindowBase forEntity ? forEntity.Open(_entity) : window?.Open(false) ?? false;
            return matched;
        }
    }

    /// <summary>Matches the entities of a behaviour class.</summary>
    public class BehaviourLink : GUILink
    {
        public TypeSerialized? Behaviour = typeof(EntityBase);

        public override bool IsMatched(EntityBase _entity) => Behaviour?.Type?.IsInstanceOfType(_entity) ?? false;
    }

    /// <summary>Matches by the effective definition, an override included.</summary>
    public class EntityLink : GUILink
    {
        public EntityData? Entity;

        public override bool IsMatched(EntityBase _entity) => _entity.EntityData == Entity;
    }

    /// <summary>Matches by the category of the definition that the entity was made from.</summary>
    public class CategoryLink : GUILink
    {
        public int Category;

        public override bool IsMatched(EntityBase _entity) => _entity.EntityDataActual.Category == Category;
    }
}
