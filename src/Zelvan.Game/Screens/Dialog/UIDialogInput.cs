/*
 * Shows an empty, focused text field and passes each change to the record's callback.
 */
namespace Zelvan.Game.Screens;

/// <summary>A text field in the dialog.</summary>
public class UIDialogInput : UIDialogPart
{
    public TextField inputField = null!;
    public Text backgroundText = null!;

    private Action<string>? onChange;

    public string InputData => inputField.Value;

    public override void Init(UIDialog owner, UIDialog.Data data, ref Action? onClosed)
    {
        var record = (UIDialog.TextInput)data;
        backgroundText.Value = record.backgroundText;
        inputField.Value = "";
        // Set after the field is emptied, so that the clearing is not reported to the new
        // callback.
        onChange = record.onChange;
        inputField.Focus();
    }

    protected override void OnCreated() => inputField.Changed += text => onChange?.Invoke(text);

    /// <summary>
    /// A hidden part waits in the dialog's pool and must not call its old record.
    /// </summary>
    protected override void OnDisabled() => onChange = null;
}
