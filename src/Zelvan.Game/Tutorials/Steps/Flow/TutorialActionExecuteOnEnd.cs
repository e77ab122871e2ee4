/*
 * Notes the follow-up under its root in Registered, and BeginFollowUp starts it when that root
 * raises OnStopEvent.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Has another tutorial begin when this step's root stops, however it ends.</summary>
public class TutorialActionExecuteOnEnd : TutorialAction
{
    public new const string Name = "Misc/ExecuteOnEnd";

    private static readonly Dictionary<ITutorialStageController, Tutorial?> Registered = [];

    public Tutorial? Actions;

    protected override void Begin()
    {
        var root = Root!;
        root.OnStopEvent -= BeginFollowUp;
        root.OnStopEvent += BeginFollowUp;
        // A later step of this kind under the same root replaces the earlier follow-up.
        Registered[root] = Actions;
        Complete();
    }

    private static void BeginFollowUp(ITutorialStageController root)
    {
        root.OnStopEvent -= BeginFollowUp;
        Registered.Remove(root, out var followUp);
        followUp.OrNull()?.Begin();
    }
}
