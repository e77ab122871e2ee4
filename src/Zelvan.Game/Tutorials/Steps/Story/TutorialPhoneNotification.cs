/*
 * Starts the phone's notification and schedules StopRinging after animateTime; that callback also
 * completes the step, so the tutorial waits while the phone rings.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Has the phone button ring for a while.</summary>
public class TutorialPhoneNotification : TutorialAction
{
    public new const string Name = "Misc/PhoneNotification";

    /// <summary>In seconds.</summary>
    public float animateTime;

    protected override void Begin()
    {
        if (UIPhoneBtn.Instance is { } phone)
        {
            phone.NotificationStart();
            Delay.CallIn(StopRinging, animateTime);
        }
    }

    private void StopRinging()
    {
        UIPhoneBtn.Instance.NotificationStop();
        Complete();
    }
}
