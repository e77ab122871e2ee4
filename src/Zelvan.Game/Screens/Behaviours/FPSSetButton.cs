namespace Zelvan.Game.Screens;

/// <summary>Chooses a frame rate, and wears a mark while that is the chosen one.</summary>
public class FPSSetButton : Component
{
    private static readonly List<FPSSetButton> activeButtons = new(4);

    public Button Button = null!;
    public Image ActiveMark = null!;

    /// <summary>0 or less selects the dynamic frame rate.</summary>
    public int TargetFPS = -1;

    protected override void OnCreated() => Button ??= Get<Button>()!;

    protected override void OnEnabled()
    {
        activeButtons.Add(this);
        Button.Clicked += Apply;
        Refresh();
    }

    protected override void OnDisabled()
    {
        activeButtons.Remove(this);
        Button.Clicked -= Apply;
    }

    private void Apply()
    {
        GameCamera.TargetFPS = TargetFPS;
        activeButtons.ForEach(button => button.Refresh());
    }

    private void Refresh() => ActiveMark.SceneObject.Active = TargetFPS == GameCamera.TargetFPS;
}
