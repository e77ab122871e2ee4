namespace Zelvan.Game.Screens;

/// <summary>An answer of the dialog, with its price if it has one.</summary>
public class UIDialogButton : UIDialogPart
{
    public Button Button = null!;
    public Text? Text;
    public SceneObject ItemPanel = null!;
    public Image ItemIcon = null!;
    public Text ItemCount = null!;

    public override void Init(UIDialog owner, UIDialog.Data data, ref Action? onClosed)
    {
        var record = (Data)data;
        onClosed += record.CallOnClose ? record.OnPressed : null;
        Button.RemoveListeners();
        Button.Clicked += owner.ExecuteAndClose(record.OnPressed);
        Text?.Value = record.Text ?? "";
        ItemPanel.Active = record.Item is not null;
        if (record.Item is { } item)
        {
            (ItemIcon.Sprite, ItemCount.Value) = (item.Icon, item.Count.ToStringShortened());
        }
    }

    /// <summary>What every kind of button says and does.</summary>
    public class Data(string? text, Action? onPressed, bool callOnClose, Item? item) : UIDialog.Data
    {
        public string? Text = text;
        public Action? OnPressed = onPressed;

        /// <summary>Whether closing the dialog without an answer counts as this one.</summary>
        public bool CallOnClose = callOnClose;
        public Item? Item = item;
    }
}
