namespace Zelvan.SDK.Tutorials;

/// <summary>What roots and branches alike do with their lists of steps.</summary>
internal static class StageLists
{
    public static T? At<T>(this List<T> stages, int index) where T : TutorialStage =>
        stages.ElementAtOrDefault(index).OrNull();

    public static int TotalCost<T>(this List<T> stages) where T : TutorialStage =>
        stages.Where(stage => stage.Exists()).Sum(stage => stage.GetCost());

    public static void ResetFrom<T>(this List<T> stages, int index) where T : TutorialStage
    {
        foreach (var stage in stages.Skip(index))
        {
            stage.OrNull()?.ResetComplete();
        }
    }

    /// <summary>Hands every step to the owner, down through the branches, and drops those that are gone.</summary>
    public static void LinkTo<T>(this List<T> stages, ITutorialStageController owner, Action<int>? dropped = null)
        where T : TutorialStage
    {
        for (var i = stages.Count - 1; i >= 0; i--)
        {
            if (stages.At(i) is { } stage)
            {
                stage.Owner = owner;
                (stage as ITutorialStageController)?.RefreshLinks();
            }
            else
            {
                dropped?.Invoke(i);
                stages.RemoveAt(i);
            }
        }
    }
}
