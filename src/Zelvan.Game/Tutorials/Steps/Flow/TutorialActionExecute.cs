/*
 * Completes only after the callback has returned, within the same call.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Runs a callback.</summary>
public class TutorialActionExecute : TutorialAction
{
    public Action? Action;

    protected override void Begin()
    {
        Action.Execute();
        Complete();
    }
}
