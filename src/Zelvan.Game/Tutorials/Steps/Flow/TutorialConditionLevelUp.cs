/*
 * Begin subscribes to level-ups and then runs the same check on the active player, so a level
 * already reached completes the step without a further level-up.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Waits until the player has reached a level.</summary>
public class TutorialConditionLevelUp : TutorialCondition
{
    public new const string Name = "Conditions/OnLevel";

    public int Level = 1;

    protected override void Begin()
    {
        Player.OnLevelUp += Check;
        Check(Player.Active);
    }

    protected override void End() => Player.OnLevelUp -= Check;

    private void Check(Player player)
    {
        if (Player.IsCurrent(player) && player.level >= Level)
        {
            Complete();
        }
    }
}
