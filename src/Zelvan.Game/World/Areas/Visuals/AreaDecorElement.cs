/*
 * Shows or hides its scene object by the state of the areas in Dependencies. OnCreated subscribes
 * Check to their unlock and timer events and to the player's level-ups, which can change Unlocked
 * or EnabledForOpen, and runs it once for the starting state. Check reads the areas afresh, so the
 * event arguments are ignored.
 */
namespace Zelvan.SDK.World;

/// <summary>A decoration that appears or vanishes with the state of the areas it depends on.</summary>
public partial class AreaDecorElement : Component
{
    public List<Area> Dependencies = [];
    public ShowMode Mode = ShowMode.ShowWhenAnyClosed;

    public void Check()
    {
        // The absolute value picks the test and a negative sign flips the result below:
        // HideWhenAnyClosed (-4) runs the test of 4, and true then hides the object. "Any closed"
        // is tested as "not all unlocked".
        var visible = (ShowMode)Math.Abs((int)Mode) switch
        {
            ShowMode.ShowWhenClosed or ShowMode.ShowWhenAllClosed => !CheckVisible(area => area.Unlocked, true),
            ShowMode.ShowWhenOpenable or ShowMode.ShowWhenAnyOpenable =>
                CheckVisible(area => area.EnabledForOpen, true),
            ShowMode.ShowAlways => true,
            ShowMode.ShowWhenAnyClosed => !CheckVisible(area => area.Unlocked, false),
            ShowMode.ShowWhenAllOpenable => CheckVisible(area => area.EnabledForOpen, false),
            ShowMode.ShowWhenAllSameUnlockedState =>
                CheckVisible(area => area.Unlocked, false) || !CheckVisible(area => area.Unlocked, true),
            _ => false,
        };
        SceneObject.Active = visible != (Mode < 0);
    }

    /// <summary>Whether some dependency (or every one) meets the condition; with none, false (or true).</summary>
    public bool CheckVisible(Func<Area, bool> _condition, bool _any)
    {
        for (var i = Dependencies.Count - 1; i >= 0; i--)
        {
            // With _any true the first match settles it, with false the first miss; areas that no
            // longer exist are passed over.
            if (Dependencies[i].Exists() && _condition(Dependencies[i]) == _any)
            {
                return _any;
            }
        }

        return !_any;
    }

    protected override void OnCreated()
    {
        foreach (var area in Dependencies.Where(area => area.Exists()))
        {
            area.OnUnlocked += Check;
            area.OnTimerStatus += Check;
        }

        Player.OnLevelUp += Check;
        Check();
    }

    protected override void OnDestroyed()
    {
        foreach (var area in Dependencies.Where(area => area.Exists()))
        {
            area.OnUnlocked -= Check;
            area.OnTimerStatus -= Check;
        }

        Player.OnLevelUp -= Check;
    }

    private void Check(bool _) => Check();

    private void Check(Player _) => Check();
}
