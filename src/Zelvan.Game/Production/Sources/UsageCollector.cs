namespace Zelvan.SDK.Production;

/// <summary>A tool's way of telling which database entries refer to which; the game ships none.</summary>
public abstract class UsageCollector : Asset
{
    /// <summary>Adds what the referencer refers to.</summary>
    public abstract void FindReferencing<T>(DatabaseEntry referencer, List<T> results);

    /// <summary>Adds what refers to the referenced entry.</summary>
    public abstract void FindReferenced<T>(DatabaseEntry referenced, List<T> results);
}
