namespace Zelvan.Game.Tutorials;

/// <summary>Targets the play button of a pack in the map window.</summary>
public class TutorialActionSetUIPackItemTarget : TutorialTargetAction
{
    public new const string Name = "Targets/UIPackItem select";

    public PackData packTarget = null!;

    protected override IEnumerable<SceneObject?> FindTargets() =>
        [GUIManager.Instance.GetWindow<UIMap>()?.GetItem(packTarget)?.Target];
}
