namespace Zelvan.SDK.Profiles;

public abstract partial class ComponentController
{
    /// <summary>This component type's settings of every category.</summary>
    public List<ComponentSettings> ExistingSettings { get; } = [];

    /// <summary>This component type's data object of every definition.</summary>
    public List<ComponentData> ExistingData { get; } = [];

    public IEnumerable<T> FindExisting<T>(Type _type) =>
        ExistingSettings.Concat<Asset>(ExistingData).Where(_type.IsInstanceOfType).OfType<T>();

    public ComponentSettings MakeSettings(string _subname)
    {
        var settings = Adopt(BlankSettings(), _subname);
        Log.Message("Creating: " + settings.Name);
        return settings;
    }

    public ComponentData MakeData(EntityData _owner) =>
        Adopt((ComponentData)Activator.CreateInstance(GetDataType())!, _owner);

    public void RemoveSettings(ComponentSettings _settings) => ExistingSettings.Remove(_settings);

    public void RemoveData(ComponentData _data) => ExistingData.Remove(_data);

    /// <summary>Claims the category's settings of this type as a data file gave them, or gives it blank ones.</summary>
    internal void AdoptSettings(EntityDatabase.CategorySettings category) => category.ComponentSettings.AddOnce(
        Adopt(category.ComponentSettings.Find(GetSettingsType().IsInstanceOfType) ?? BlankSettings(), category.Name));

    /// <summary>Claims the definition's data of this type if a data file gave any.</summary>
    internal void AdoptData(EntityData definition)
    {
        if (definition.dataList.Find(data => data.Owner == null && GetDataType().IsInstanceOfType(data)) is { } given)
        {
            Adopt(given, definition);
        }
    }

    protected override void OnDestroyed() => ExistingSettings.Clear();

    private ComponentSettings BlankSettings() => (ComponentSettings)Activator.CreateInstance(GetSettingsType())!;

    private ComponentSettings Adopt(ComponentSettings settings, string subname)
    {
        settings.Name = $"!{NameShort()}_Settings_{subname}";
        settings.Owner = this;
        settings.OnInit();
        ExistingSettings.Add(settings);
        return settings;
    }

    private ComponentData Adopt(ComponentData data, EntityData definition)
    {
        data.Name = $"{definition.Name}_{NameShort()}_Data";
        data.Create(definition, this);
        ExistingData.Add(data);
        return data;
    }
}
