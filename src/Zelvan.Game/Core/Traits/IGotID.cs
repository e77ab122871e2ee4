namespace Zelvan.SDK.Core;

/// <summary>Something with a numeric id.</summary>
public interface IGotID
{
    int ID { get; }
}
