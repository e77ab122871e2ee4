namespace Zelvan.Game.Tutorials;

/// <summary>Targets and frames a button of the palette, until the player selects another colour.</summary>
public class TutorialActionSetColorButtonTarget : TutorialTargetAction
{
    public new const string Name = "Targets/ColorButtonSelect, Show Arrow";

    private const float RelayoutSeconds = 1;

    /// <summary>The colour's number on the screen; 0 or less for the one after the selected.</summary>
    public int number = -1;

    /// <summary>Of the frame's arrow.</summary>
    public float rotation;

    protected override IEnumerable<SceneObject?> FindTargets() => [SVGGameController.NextButton(number)];

    protected override void Begin()
    {
        FillTargets();
        FloatingGUI.FrameShow(SceneObject, FirstUITarget?.Transform, _rotation: rotation);
        Withdraw();
        SVGGameController.OnColorChanged += Complete;
        GUIManager.OnDimentionChangeGlobal += OnReoriented;
    }

    protected override void End()
    {
        StopAllRoutines();
        Withdraw();
        FloatingGUI.Hide(SceneObject);
    }

    private void OnReoriented()
    {
        Withdraw();
        this.CallTimeout(Begin, RelayoutSeconds);
    }

    private void Withdraw()
    {
        SVGGameController.OnColorChanged -= Complete;
        GUIManager.OnDimentionChangeGlobal -= OnReoriented;
    }
}
