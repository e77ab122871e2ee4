/*
 * Completes on OnGameOver, or already in Begin if nothing is being played.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until no picture is being coloured.</summary>
public class TutorialConditionsOnGameOver : TutorialCondition
{
    public new const string Name = "Color/OnGameOver";

    public override string Autoname() => "Wait GameOver";

    protected override void Begin()
    {
        // Subscribed before the check, since completing at once runs End, which must find the
        // handler to remove it.
        SVGGameController.OnGameOver += Complete;
        if (!GameModeSwitcher.IsPlaying)
        {
            Complete();
        }
    }

    protected override void End() => SVGGameController.OnGameOver -= Complete;
}
