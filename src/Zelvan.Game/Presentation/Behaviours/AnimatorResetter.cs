namespace Zelvan.SDK.Presentation;

/// <summary>Puts back what an animator had moved when its object is enabled again.</summary>
public class AnimatorResetter : Component
{
    public Animator? Animator;

    private bool requireRestore;

    protected override void OnCreated()
    {
        Animator ??= GetInChildren<Animator>();
        Animator?.keepStateOnDisable = true;
    }

    protected override void OnEnabled()
    {
        if (requireRestore)
        {
            Animator.OrNull()?.RestoreDefaults();
        }

        requireRestore = false;
    }

    protected override void OnDisabled() => requireRestore = true;
}
