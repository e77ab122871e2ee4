namespace Zelvan.SDK.Presentation;

/// <summary>Lets the events of one animation steer another animator.</summary>
public class AnimationInAnimation : Component
{
    public Animator anim = null!;

    public void SwitchAnimation(string animName) => anim.Play(animName);

    public void SetBool(string name, bool value) => anim.SetBool(name, value);

    public void SetTrigger(string name) => anim.SetTrigger(name);
}
