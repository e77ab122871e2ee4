namespace Zelvan.Scenes;

/// <summary>Shows a mark for as long as a dialog waits: the phone's ringing ends at a tap and at a restart.</summary>
public sealed class UnreadMark : Component
{
    public SceneObject mark = null!;

    protected override void OnEnabled()
    {
        CharacterEntities.OnOpenDialog += Refresh;
        Dialog.OnDialogComplete += Refresh;
        WhenPlayer.Loaded(this, () => Refresh(null));
    }

    protected override void OnDisabled()
    {
        CharacterEntities.OnOpenDialog -= Refresh;
        Dialog.OnDialogComplete -= Refresh;
    }

    private void Refresh(Dialog? changed) => mark.Active = CharacterEntities.CharacterWithNewOpenDialog is not null;
}
