namespace Zelvan.SDK.Presentation;

public static partial class GUIController
{
    public static ButtonDefault AddButtonDefault(
        string text, Action? action = null, Item? item = null, bool callOnClose = false) =>
        new(text, action, item, callOnClose);

    public static ButtonBlue AddButtonBlue(
        string text, Action? action = null, Item? item = null, bool callOnClose = false) =>
        new(text, action, item, callOnClose);

    public static ButtonRed AddButtonRed(
        string text, Action? action = null, Item? item = null, bool callOnClose = false) =>
        new(text, action, item, callOnClose);

    public static ButtonConfirm AddButtonConfirm(Action? action = null, bool callOnClose = false) =>
        new(action, callOnClose);

    public static ButtonVideo AddVideoButton(string actionID, Action? action = null, Item? item = null) =>
        new(actionID, action, item);

    /// <summary>A button of a dialog, with the item that it costs or gives.</summary>
    public record ButtonDefault(string Text, Action? Action, Item? Item, bool CallOnClose) : DialogElement;

    /// <summary>A blue button.</summary>
    public record ButtonBlue(string Text, Action? Action, Item? Item, bool CallOnClose)
        : ButtonDefault(Text, Action, Item, CallOnClose);

    /// <summary>A red button.</summary>
    public record ButtonRed(string Text, Action? Action, Item? Item, bool CallOnClose)
        : ButtonDefault(Text, Action, Item, CallOnClose);

    /// <summary>The plain confirm button, which has no caption.</summary>
    public record ButtonConfirm(Action? Action, bool CallOnClose) : ButtonDefault("", Action, null, CallOnClose);

    /// <summary>A rewarded-video button; its text is the action id of the video.</summary>
    public record ButtonVideo(string Text, Action? Action, Item? Item) : ButtonDefault(Text, Action, Item, false);
}
