namespace Zelvan.SDK.Presentation;

/// <summary>Makes a button do nothing but ask for a hint about its object.</summary>
public class ShowHintController : Component
{
    public HintData data = new();
    public Button button = null!;

    protected override void OnCreated()
    {
        button.RemoveListeners();
        button.Clicked += () => GUIController.ShowHint(Transform, data);
    }
}
