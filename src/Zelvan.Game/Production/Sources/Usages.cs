namespace Zelvan.SDK.Production;

/// <summary>The usage collectors of the game, asked in order by editing tools.</summary>
public class Usages : Asset
{
    public List<UsageCollector> collectors = [];

    public List<T> FindReferencing<T>(DatabaseEntry entry)
    {
        List<T> results = [];
        collectors.ForEach(collector => collector.FindReferencing(entry, results));
        return results;
    }

    public List<T> FindReferenced<T>(DatabaseEntry entry)
    {
        List<T> results = [];
        collectors.ForEach(collector => collector.FindReferenced(entry, results));
        return results;
    }
}
