namespace Zelvan.SDK.Profiles;

/// <summary>Marks an integer as a category of a database, which data files then give by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CategoryAttribute(Type dataType) : Attribute, IDataNames
{
    public Type DataType { get; } = dataType;

    public int? NumberOf(string name) =>
        DataManager.Get(DataType) is Database database && database.Categories.Contains(name)
            ? Database.GetCategoryHash(name)
            : null;
}
