namespace Zelvan.Game.Screens;

/// <summary>Holds while no picture is on screen and no curtain runs.</summary>
public class QueueConditionGame : Delay.Condition
{
    public override bool IsValid => !GameModeSwitcher.IsGame && !GameModeSwitcher.IsPreload;

    // The curtain announces its end a second before it is gone, so that alone would leave the queue waiting.
    public override void Subscribe()
    {
        GameModeSwitcher.OnPreloaderEnd += CallConditionModified;
        GameModeSwitcher.OnPreloaderGone += CallConditionModified;
    }

    public override void Unsubscribe()
    {
        GameModeSwitcher.OnPreloaderEnd -= CallConditionModified;
        GameModeSwitcher.OnPreloaderGone -= CallConditionModified;
    }
}
