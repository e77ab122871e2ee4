/*
 * Begin looks the dialog up through its character: one that is found and incomplete makes the step
 * wait for the completion event, while one not found or already complete lets the tutorial go on
 * at once.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until a story dialog that has been opened is complete.</summary>
public class TutorialConditionOnDialogIsComplete : TutorialAction
{
    public new const string Name = "Conditions/WaitCompleteDialog";

    public DialogData dialogData = null!;

    protected override void Begin()
    {
        if (dialogData.Character.FindDialog(dialogData) is { IsComplete: false })
        {
            Dialog.OnDialogComplete += Check;
        }
        else
        {
            Complete();
        }
    }

    protected override void End() => Dialog.OnDialogComplete -= Check;

    private void Check(Dialog dialog)
    {
        if (dialog.Data.ID == dialogData.ID)
        {
            Complete();
        }
    }
}
