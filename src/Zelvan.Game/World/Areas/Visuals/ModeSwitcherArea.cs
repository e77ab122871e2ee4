namespace Zelvan.SDK.World;

/// <summary>Shows an object in mode 1 while its area is open and in mode 0 while it is locked.</summary>
public class ModeSwitcherArea : Component
{
    public ModeSwitcher? Switcher;
    public Area? Area;

    protected override void OnEnabled()
    {
        if (Area.Exists())
        {
            Area!.OnUnlocked += OnUnlocked;
        }
    }

    protected override void OnDisabled()
    {
        if (Area.Exists())
        {
            Area!.OnUnlocked -= OnUnlocked;
        }
    }

    private void OnUnlocked(bool _unlocked)
    {
        if (Switcher.Exists())
        {
            Switcher!.Mode = _unlocked ? 1 : 0;
        }
    }
}
