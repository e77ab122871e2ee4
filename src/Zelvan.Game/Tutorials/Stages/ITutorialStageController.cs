namespace Zelvan.SDK.Tutorials;

/// <summary>An owner of steps: a root or a branch.</summary>
public interface ITutorialStageController
{
    event Action<ITutorialStageController>? OnStartEvent;

    event Action<ITutorialStageController>? OnStopEvent;

    /// <summary>A weak tutorial lets the profile be saved.</summary>
    bool IsWeak { get; set; }

    ITutorialStageController? Root { get; }

    /// <summary>The owner of the input restrictions that let these targets through.</summary>
    EngineObject TargetsKey { get; }

    List<EntityBase> Targets { get; }

    List<SceneObject?> UITargets { get; }

    List<Func<bool>> Conditions { get; }

    TutorialStage? currentStage { get; }

    void RefreshLinks();

    List<ITutorialStage> GetStages();

    void StateChange(TutorialStage? stage);

    void TryContinue();

    int GetCost();
}
