namespace Zelvan.SDK.World;

/// <summary>The buttons that end a drag that waits for confirmation: keep the new place, or go back.</summary>
public class MapConfirmButtons : Component
{
    public Button confirm = null!;
    public Button cancel = null!;

    /// <summary>What comes and goes with the buttons.</summary>
    public SceneObject panel = null!;

    protected override void OnCreated()
    {
        confirm.Clicked += () => Map.Instance?.DragAccept(false);
        cancel.Clicked += () => Map.Instance?.DragCancel(false);
        Map.OnConfirmUIRequested += Show;
        panel.Active = false;
    }

    protected override void OnDestroyed() => Map.OnConfirmUIRequested -= Show;

    private void Show(bool show) => panel.Active = show;
}
