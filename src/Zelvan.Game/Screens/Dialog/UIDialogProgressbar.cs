/*
 * Shows a fixed value, or counts down to a timer's target on the ticks of Clocks. Init decides
 * which by the record's class and may run again on a pooled part, so it first drops the old tick
 * handler and button listeners. The countdown ends when the time is up or the part is disabled.
 */
namespace Zelvan.Game.Screens;

/// <summary>A bar in the dialog, which stands at a value or follows a timer.</summary>
public class UIDialogProgressbar : UIDialogPart
{
    public Image? Icon;
    public UIValueSlider slider = null!;
    public Text FillText = null!;
    public Button? SpeedUpButton;
    public Text? SpeedUpPrice;

    private UIDialog.TimerProgressbar? currentTimer;

    public override void Init(UIDialog owner, UIDialog.Data data, ref Action? onClosed)
    {
        var record = (UIDialog.Progressbar)data;
        Icon?.SceneObject.Active = record.Icon is not null;
        Icon?.Sprite = record.Icon;
        Clocks.OnTick -= ClockTicked;
        currentTimer = record as UIDialog.TimerProgressbar;
        SpeedUpButton?.RemoveListeners();
        SpeedUpButton?.SceneObject.Active = currentTimer?.OnSpeedup is not null;
        if (currentTimer is null)
        {
            slider.Set(record.Current, record.Max, true);
            FillText.Value = FormattableString.Invariant($"{record.Current}/{record.Max}");
            return;
        }

        Clocks.OnTick += ClockTicked;
        // The speed-up action runs first, then the dialog closes.
        SpeedUpButton?.Clicked += currentTimer.OnSpeedup + owner.Close;
        // Fills the bar without waiting for a tick; a target already past finishes here, inside
        // Init.
        ClockTicked();
    }

    protected override void OnDisabled() => Clocks.OnTick -= ClockTicked;

    private void ClockTicked()
    {
        if (currentTimer is not { } timer)
        {
            return;
        }

        // With a length of 60, a target of 1000 and a time of 985, 15 remain and the bar stands at
        // 45 of 60.
        var remaining = (int)Math.Max(0, timer.TargetTime - Clocks.time);
        slider.Set(timer.Max - remaining, timer.Max, false);
        FillText.Value = Language.SecToTime(remaining);
        if (SpeedUpButton is { SceneObject.Active: true })
        {
            SpeedUpPrice?.Value = GamePricing.SpeedUpPrice(remaining).ToStringShortened();
        }

        if (remaining == 0)
        {
            // Cleared before the callback, which may give this part a new timer that must not be
            // wiped afterwards.
            currentTimer = null;
            Clocks.OnTick -= ClockTicked;
            timer.OnTimerReached?.Invoke();
        }
    }
}
