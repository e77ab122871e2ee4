namespace Zelvan.Engine;

/// <summary>An attribute that lets data files give names for the numbers of the integer member it marks.</summary>
public interface IDataNames
{
    /// <summary>The number for a name, or null when the name is unknown.</summary>
    int? NumberOf(string name);
}
