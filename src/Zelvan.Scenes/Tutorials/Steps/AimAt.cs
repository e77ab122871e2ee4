namespace Zelvan.Scenes;

/// <summary>A step that targets whatever a script finds when the step begins.</summary>
public sealed class AimAt : TutorialTargetAction
{
    public new const string Name = "Targets/Find";

    public Func<SceneNode?>[] finders = [];

    protected override IEnumerable<SceneObject?> FindTargets() => finders.Select(find => find()?.Transform.SceneObject);
}
