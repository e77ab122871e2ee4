namespace Zelvan.SDK.Defaults;

/// <summary>A two-state switch whose animator slides to "on" in mode 1.</summary>
public class ToggleSlider : ModeSwitcher
{
    public Animator animator = null!;

    protected override void OnEnabled()
    {
        OnSetMode += RefreshAnimator;
        Refresh();
        OnSetMode(Mode);
    }

    protected override void OnDisabled() => OnSetMode -= RefreshAnimator;

    private void RefreshAnimator(int i) => animator.SetBool("isOn", i == 1);
}
