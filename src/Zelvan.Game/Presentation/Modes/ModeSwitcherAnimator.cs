namespace Zelvan.SDK.Presentation;

/// <summary>Sets flags and fires triggers of an animator; it does nothing in the default state.</summary>
public class ModeSwitcherAnimator : ModeSwitcher.SwitchData
{
    public Animator? _animator;
    public Controls[] controls = [];
    public string[] triggers = [];

    public override bool AlwaysUpdate => true;

    public override void Apply(bool _isDefault = false)
    {
        if (_isDefault || !_animator.Exists())
        {
            return;
        }

        foreach (var control in controls)
        {
            _animator.SetBool(control.name, control.value);
        }

        foreach (var trigger in triggers)
        {
            _animator.SetTrigger(trigger);
        }
    }

    public override IList<ModeSwitcher.SwitchData>? GetDefaults(IEnumerable<ModeSwitcher.SwitchData> _allData) => null;

    /// <summary>A flag of the animator and the value it takes.</summary>
    public class Controls
    {
        public string name = "";
        public bool value;

        public string Name => name;
    }
}
