namespace Zelvan.Game.Tutorials;

/// <summary>Targets fragments that are still to colour: of each, its number and then the fragment itself.</summary>
public class TutorialActionSetMeshTarget : TutorialTargetAction
{
    public new const string Name = "Targets/MeshItemsSelect";

    public MeshTarget[] targets = [new()];

    protected override IEnumerable<SceneObject?> FindTargets() => targets
        .Select(wanted => wanted.number <= 0
            ? SVGGameController.NextMeshItem()
            : SVGGameController.NextMeshItem(wanted.number, wanted.MinSquare, wanted.MaxSquare))
        .OfType<MeshItem>()
        .SelectMany(fragment => new[] { fragment.myDigit?.SceneObject, fragment.SceneObject });
}
