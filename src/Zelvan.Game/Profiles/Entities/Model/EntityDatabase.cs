namespace Zelvan.SDK.Profiles;

/// <summary>The definitions of all entities, and the component types that they are made of.</summary>
public class EntityDatabase : Database<EntityDatabase, EntityData, EntityDatabase.CategorySettings>
{
    private ComponentsManager? _components;

    public ComponentsManager Components
    {
        get => _components ??= ComponentsManager.Create(this);
        set => _components = value;
    }

    public List<EntityData> GetByBehaviour<T>() where T : EntityBase =>
        [.. Entries.Where(definition => definition.GetBehaviour().IsAssignableTo(typeof(T)))];

    protected override void OnEnabled()
    {
        var categories = GetSettings().Cast<CategorySettings>().Append(DefaultSettings).ToList();
        foreach (var controller in Components.GetComponents())
        {
            controller.Owner = this;
            categories.ForEach(controller.AdoptSettings);
        }

        base.OnEnabled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Components.GetComponents().ForEach(controller => controller.DestroyNow());
    }

    /// <summary>What the entities of one folder have in common.</summary>
    public class CategorySettings : Settings
    {
        /// <summary>One per component type; those that the data leaves out are made with their defaults.</summary>
        public List<ComponentSettings> ComponentSettings = [];
        public List<ComponentSettings> overriddenSettings = [];
        public TypeSerialized? CustomBehaviour;

        /// <summary>The tag of the notification that announces finished production; empty for none.</summary>
        public string? Notification;
        public string PaymentTag = "craft";
    }
}
