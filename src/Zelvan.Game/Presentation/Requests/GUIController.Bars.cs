namespace Zelvan.SDK.Presentation;

public static partial class GUIController
{
    public static Progressbar AddProgressbar(double current, double max, Sprite? icon = null) =>
        new(icon, current, max);

    public static StorageProgressbar AddStorageProgressbar(double current, double next, Sprite? icon = null) =>
        new(icon, current, next, next - current);

    public static TimerProgressbar AddTimerProgressbar(
        long _targetTime, int _length, Action? _onTimerReached, Action? _onSpeedup = null, Sprite? _icon = null) =>
        new(_icon, (int)(Clocks.time - _targetTime) + _length, _length, _onSpeedup, _onTimerReached, _targetTime);

    /// <summary>A bar of a dialog.</summary>
    public record Progressbar(Sprite? Icon, double Current, double Max) : DialogElement;

    /// <summary>A bar that shows how much an upgrade adds to a storage.</summary>
    public record StorageProgressbar(Sprite? Icon, double Current, double Max, double Addition)
        : Progressbar(Icon, Current, Max);

    /// <summary>A bar of the seconds that a timer has run.</summary>
    public record TimerProgressbar(
        Sprite? Icon, double Current, double Max, Action? OnSpeedup, Action? OnTimerReached, long TargetTime)
        : Progressbar(Icon, Current, Max);
}
