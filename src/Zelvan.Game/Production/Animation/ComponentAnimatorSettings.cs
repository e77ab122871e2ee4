namespace Zelvan.SDK.Entities;

/// <summary>The animator component has nothing to tune.</summary>
public class ComponentAnimatorSettings : ComponentSettings<ComponentAnimator>
{
}
