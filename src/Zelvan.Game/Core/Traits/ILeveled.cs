namespace Zelvan.SDK;

/// <summary>Something with a level.</summary>
public interface ILeveled
{
    int Level { get; }
}
