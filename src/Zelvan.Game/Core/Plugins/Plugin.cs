namespace Zelvan.SDK.Core;

/// <summary>Removes its object on every platform that it does not list.</summary>
public class Plugin : Component
{
    public List<PlatformType> platforms = [];

    protected override void OnCreated()
    {
        if (!platforms.Contains(CurrentBundle.platform))
        {
            SceneObject.Active = false;
            SceneObject.Destroy();
        }
    }
}
