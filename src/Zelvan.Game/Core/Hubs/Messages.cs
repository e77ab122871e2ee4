namespace Zelvan.SDK.Core;

/// <summary>Asks the presentation for a toast or a dialog.</summary>
/// <remarks>
/// A dialog answers with the index of the pressed button, or -1 when it is closed without one. An empty button text
/// stands for the plain confirm button.
/// </remarks>
public static class Messages
{
    /// <summary>Asks the interface for a dialog, whose answer is the index of a button.</summary>
    public delegate void DialogRequest(
        string? _title, Action<int>? _onResult, string? _message, IEnumerable<ILabeledIcon>? _icons, bool _isQueued,
        string[] _buttons);

    public static event Action<string, float>? OnMessageShowRequested;

    public static event Action? OnMessageHideRequested;

    public static event DialogRequest? OnDialogRequested;

    public static void Show(string _message, float _duration) => OnMessageShowRequested.Execute(_message, _duration);

    public static void Hide() => OnMessageHideRequested.Execute();

    public static void ShowDialog(
        string? _title, Action<int>? _onResult, string? _message, IEnumerable<ILabeledIcon>? _icons,
        params string[] _buttons) =>
        OnDialogRequested?.Invoke(_title, _onResult, _message, _icons, false, _buttons);

    public static void ShowDialog(
        string? _title, Action<int>? _onResult, IEnumerable<ILabeledIcon>? _icons, params string[] _buttons) =>
        ShowDialog(_title, _onResult, null, _icons, _buttons);

    public static void ShowDialog(string? _title, Action<int>? _onResult, string? _message, params string[] _buttons) =>
        ShowDialog(_title, _onResult, _message, _icons: null, _buttons);

    public static void ShowDialogQueued(
        string? _title, Action<int>? _onResult, string? _message, IEnumerable<ILabeledIcon>? _icons,
        params string[] _buttons) =>
        OnDialogRequested?.Invoke(_title, _onResult, _message, _icons, true, _buttons);

    public static void ShowDialogQueued(
        string? _title, Action<int>? _onResult, IEnumerable<ILabeledIcon>? _icons, params string[] _buttons) =>
        ShowDialogQueued(_title, _onResult, null, _icons, _buttons);

    public static void ShowDialogQueued(
        string? _title, Action<int>? _onResult, string? _message, params string[] _buttons) =>
        ShowDialogQueued(_title, _onResult, _message, _icons: null, _buttons);
}
