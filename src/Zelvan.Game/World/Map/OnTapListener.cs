namespace Zelvan.SDK.World;

/// <summary>Lets a scene object answer a tap on the map with callbacks set in the scene.</summary>
public class OnTapListener : Component, IClickable
{
    public List<Action>? OnTap;

    void IClickable.OnTap() => OnTap?.ForEach(callback => callback());
}
