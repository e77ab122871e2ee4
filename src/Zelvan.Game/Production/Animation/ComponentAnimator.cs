namespace Zelvan.SDK.Production;

/// <summary>The animator component: one handle on the animation state machines of an entity's view.</summary>
public class ComponentAnimator : ComponentController<ComponentAnimatorSettings, ComponentAnimatorData>
{
    public override string NameShort() => "ANIM";

    public override string NameFull() => "Animator";
}
