namespace Zelvan.SDK.Profiles;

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

    /// <summary>
    /// Attaches the linked windows to the map selection of the current player's entities, and of each one made
    /// later; switching it off stops the latter, and attached windows stay.
    /// </summary>
    public void GUILinksSetActive(bool _isActive)
    {
        EntityBase.OnEntityCreate -= AssignLink;
        if (!_isActive)
        {
            return;
        }

        foreach (var entity in PlayerEntities.Get(Player.Current)?.GetEntities().ToList() ?? [])
        {
            AssignLink(entity);
        }

        EntityBase.OnEntityCreate += AssignLink;
    }

    protected override void OnCreated() => Instance = Instance.OrNull() ?? this;

    protected override void OnEnabled() => GUILinksSetActive(true);

    protected override void OnDisabled() => GUILinksSetActive(false);

    // The first link that claims the entity decides; only the current player's entities are linked.
    private void AssignLink(EntityBase _entity)
    {
        if (!Player.IsCurrent(_entity.Player))
        {
            return;
        }

        foreach (var link in Links)
        {
            if (link.AssignWindow(_entity))
            {
                return;
            }
        }
    }

    /// <summary>Ties some entities to a class of window.</summary>
    public abstract class GUILink
    {
        public TypeSerialized? Type;

        public abstract bool IsMatched(EntityBase _entity);

        /// <summary>
        /// Claims a matching entity and, when it stands on the map and the window exists, opens the window when the
        /// current player selects it.
        /// </summary>
        public bool AssignWindow(EntityBase _entity)
        {
            if (!IsMatched(_entity))
            {
                return false;
            }

            var window = Type?.Type is { } windowClass ? GUIManager.Instance.OrNull()?.GetWindow(windowClass) : null;
            if (_entity.GetData<ComponentMapObjectData>() is { } placed && window is not null)
            {
                placed.OnSelectSecond += isCurrent =>
                {
                    if (isCurrent)
                    {
                        Open(window, _entity);
                    }
                };
            }

            return true;
        }

        /// <summary>True when the link is the entity's, whether or not its window opened.</summary>
        public bool OpenWindow(EntityBase _entity, out bool _isOpened)
        {
            var matched = IsMatched(_entity);
            var window = matched && Type?.Type is { } windowClass ? GUIManager.Instance.GetWindow(windowClass) : null;
            _isOpened = window is not null && Open(window, _entity);
            return matched;
        }

        private static bool Open(WindowBase window, EntityBase entity) =>
            window is EntityWindowBase forEntity ? forEntity.Open(entity) : window.Open(false);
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
