namespace Zelvan.Game.Screens;

public partial class UIDialog
{
    /// <summary>One thing that a dialog shows; its exact class chooses the template.</summary>
    public abstract class Data;

    /// <summary>The button of the main answer.</summary>
    public class ButtonDefault(string? text, Action? onPressed = null, bool callOnClose = false, Item? item = null)
        : UIDialogButton.Data(text, onPressed, callOnClose, item);

    /// <summary>The button of a second answer.</summary>
    public class ButtonBlue(string? text, Action? onPressed = null, bool callOnClose = false, Item? item = null)
        : UIDialogButton.Data(text, onPressed, callOnClose, item);

    /// <summary>The button of an answer that gives something up.</summary>
    public class ButtonRed(string? text, Action? onPressed = null, bool callOnClose = false, Item? item = null)
        : UIDialogButton.Data(text, onPressed, callOnClose, item);

    /// <summary>A button that agrees without words.</summary>
    public class ButtonConfirm(Action? onPressed = null, bool callOnClose = false, Item? item = null)
        : UIDialogButton.Data(null, onPressed, callOnClose, item);

    /// <summary>A paragraph.</summary>
    public class Label(string text) : Data
    {
        public string Text = text;
    }

    /// <summary>Items under an optional message.</summary>
    public class ItemList(IEnumerable<ILabeledIcon> items, string? message = null) : Data
    {
        public string? Message = message;
        public IEnumerable<ILabeledIcon> Items = items;
    }

    /// <summary>Needed items, each with a button that buys what is missing.</summary>
    public class ItemListBuy(List<Item> items, string? message = null) : ItemList(items, message);

    /// <summary>A bar that stands at a value.</summary>
    public class Progressbar(double current, double max, Sprite? icon = null) : Data
    {
        public Sprite? Icon = icon;
        public double Current = current;
        public double Max = max;
    }

    /// <summary>How full a storage is.</summary>
    public class StorageProgressbar(double current, double max, double addition, Sprite? icon = null)
        : Progressbar(current, max, icon)
    {
        public double Addition = addition;
    }

    /// <summary>A bar that fills until a time of <see cref="Clocks"/>.</summary>
    public class TimerProgressbar(
        long targetTime, double length, Action? onTimerReached = null, Action? onSpeedup = null, Sprite? icon = null)
        : Progressbar(Clocks.time + length - targetTime, length, icon)
    {
        public Action? OnSpeedup = onSpeedup;
        public Action? OnTimerReached = onTimerReached;
        public long TargetTime = targetTime;
    }

    /// <summary>A line to type in.</summary>
    public class TextInput(string backgroundText, Action<string>? onChange) : Data
    {
        public string backgroundText = backgroundText;
        public Action<string>? onChange = onChange;
    }

    /// <summary>An item offered for watching a video.</summary>
    public class VideoButton(Item receivedItem, string actionId, Action? onWatched = null) : Data
    {
        public Item RecievedItem = receivedItem;
        public Action? OnWatched = onWatched;
        public string ActionID = actionId;
    }
}
