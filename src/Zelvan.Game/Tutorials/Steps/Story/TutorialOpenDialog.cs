namespace Zelvan.Game.Tutorials;

/// <summary>Opens a story dialog, and can show it playing by itself in the messenger.</summary>
public class TutorialOpenDialog : TutorialAction
{
    public new const string Name = "Windows/OpenDialogData";

    public DialogData dialogData = null!;
    public bool autoDialog;

    protected override void Begin()
    {
        DialogManager.Current.OpenDialog(dialogData);
        if (autoDialog)
        {
            GUIManager.Instance.GetWindow<UIMessenger>()?.Open(dialogData.Character, autoDialog: true);
        }

        Complete();
    }
}
