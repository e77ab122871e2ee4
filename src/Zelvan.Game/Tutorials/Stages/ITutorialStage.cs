namespace Zelvan.SDK.Tutorials;

/// <summary>A step, as its owner sees it.</summary>
public interface ITutorialStage
{
    bool IsComplete { get; }

    /// <summary>The number of things that the step waits for.</summary>
    int GetCost();
}
