namespace Zelvan.SDK.Core;

/// <summary>Something with a level.</summary>
public interface ILeveled
{
    int Level { get; }
}
