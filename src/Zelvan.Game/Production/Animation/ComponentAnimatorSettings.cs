namespace Zelvan.SDK.Production;

/// <summary>The animator component has nothing to tune.</summary>
public class ComponentAnimatorSettings : ComponentSettings<ComponentAnimator>
{
}
