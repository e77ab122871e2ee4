namespace Zelvan.SDK.Presentation;

/// <summary>Plays a tween towards one of its ends, or jumps there.</summary>
public class SwitchTweener : ModeSwitcher.SwitchData
{
    public Tween? tweener;
    public bool forward = true;
    public bool hardSwitch;

    public override void Apply(bool _isDefault = false)
    {
        if (!tweener.Exists())
        {
            return;
        }

        // After a jump the tween must not carry on the other way.
        if (!hardSwitch || tweener.Enabled)
        {
            tweener.Play(forward);
        }

        if (hardSwitch && forward)
        {
            tweener.ResetToEnd();
        }
        else if (hardSwitch)
        {
            tweener.ResetToBeginning();
        }
    }

    public override IList<ModeSwitcher.SwitchData> GetDefaults(IEnumerable<ModeSwitcher.SwitchData> _allData) => [];
}
