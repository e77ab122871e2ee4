namespace Zelvan.Scenes;

/// <summary>Rearranges its object whenever the window turns from wide to tall or back.</summary>
public sealed class OrientationSwitch : Component
{
    public Action<SceneObject> landscape = null!;
    public Action<SceneObject> portrait = null!;

    private bool? wasLandscape;

    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        if (wasLandscape != Screen.IsLandscape)
        {
            wasLandscape = Screen.IsLandscape;
            (Screen.IsLandscape ? landscape : portrait)(SceneObject);
        }
    }
}
