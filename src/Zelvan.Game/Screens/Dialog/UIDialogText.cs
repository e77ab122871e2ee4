/*
 * Shows the text of a Label record; the cast throws on another kind.
 */
namespace Zelvan.Game.Screens;

/// <summary>A paragraph of the dialog.</summary>
public class UIDialogText : UIDialogPart
{
    public Text Text = null!;

    public override void Init(UIDialog owner, UIDialog.Data data, ref Action? onClosed) =>
        Text.Value = ((UIDialog.Label)data).Text;
}
