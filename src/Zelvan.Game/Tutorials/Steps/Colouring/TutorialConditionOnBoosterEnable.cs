/*
 * Subscribes Check to the start or the end event, as waitOfStart says, and completes on the first
 * booster that fits boostAction.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits for a booster to start, or for the bomb or the brush to end.</summary>
public class TutorialConditionOnBoosterEnable : TutorialCondition
{
    public new const string Name = "Color/OnBoosterEnable";

    /// <summary>None stands for any booster.</summary>
    public BoostActions boostAction;
    public bool waitOfStart = true;

    public override string Autoname() =>
        (waitOfStart ? "Wait start of " : "Wait end of (BOMB OR BRUSH ONLY) ") + boostAction;

    protected override void Begin()
    {
        if (!waitOfStart)
        {
            SVGGameController.OnBoosterEnd += Check;
            return;
        }

        SVGGameController.OnBoosterStart += Check;
        // Comes after subscribing, so that a start raised during UpdateValue would be heard.
        if (boostAction == BoostActions.Bomb)
        {
            CommulateBooster.instance?.UpdateValue();
        }
    }

    protected override void End()
    {
        // Removing a handler that was not added does nothing, so both go, whichever was used.
        SVGGameController.OnBoosterStart -= Check;
        SVGGameController.OnBoosterEnd -= Check;
    }

    private void Check(BoostActions action)
    {
        if (boostAction == BoostActions.None || action == boostAction)
        {
            Complete();
        }
    }
}
