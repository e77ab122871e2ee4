namespace Zelvan.Game.Screens;

/// <summary>Holds while no press is under way, so that a popup never comes up between a press and its release.</summary>
/// <remarks>Such a popup would take the click that the player had aimed at what lay beneath it.</remarks>
public sealed class QueueConditionPointerUp : Delay.Condition
{
    private Routine? watch;

    public override bool IsValid => !Input.IsHeld(Key.Primary) && Input.Touches.Count == 0;

    public override void Subscribe() => watch = Delay.Coroutine(ReportReleases());

    public override void Unsubscribe()
    {
        watch?.Stop();
        watch = null;
    }

    private IEnumerator ReportReleases()
    {
        for (var wasValid = IsValid; ; wasValid = IsValid)
        {
            yield return null;
            if (IsValid && !wasValid)
            {
                CallConditionModified();
            }
        }
    }
}
