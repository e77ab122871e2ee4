namespace Zelvan.Game.Screens;

/// <summary>A reusable piece of the dialog that shows one kind of record.</summary>
public abstract class UIDialogPart : Component
{
    /// <param name="onClosed">The dialog's close callback, which the part may extend.</param>
    public abstract void Init(UIDialog owner, UIDialog.Data data, ref Action? onClosed);
}
