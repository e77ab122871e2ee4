namespace Zelvan.Game.Tutorials;

/// <summary>Targets the button of the location that the player has reached on the menu's backdrop.</summary>
public class TutorialActionSetLocationButtonTarget : TutorialTargetAction
{
    public new const string Name = "Targets/LocationButton Select";

    protected override IEnumerable<SceneObject?> FindTargets() =>
        UIBackgroundController.GetCurrentLocation() is { } location
            ? [location.tutorialTarget, location.SceneObject]
            : [];
}
