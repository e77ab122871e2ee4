namespace Zelvan.SDK.Profiles;

/// <summary>Marks an integer as the id of a database's settings folder, which data files then give by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DatabaseSettingsAttribute(Type type) : Attribute, IDataNames
{
    public Type Type { get; } = type;

    public int? NumberOf(string name) => (DataManager.Get(Type) as Database)?.GetSettings(name)?.folderID;
}
