/*
 * Shows an owned/needed entry and switches between a marked and an unmarked look. Both
 * owned/needed forms end in the one with a delay; its base call runs the color overload, which
 * hides the mark and sets NotMarked, and only then is the look chosen by count. A count refresh
 * takes the same path, so it hides a mark that ShowMark put up.
 */
namespace Zelvan.SDK.Defaults;

/// <summary>An item view that looks different once enough is owned.</summary>
public class MarkedItemPrefab : ItemPrefab
{
    public SceneObject? Mark;
    public Animator? Anims;
    public ModeSwitcher? modes;

    private List<Tween> tweeners = [];

    /// <summary>The looks of the view.</summary>
    public enum ItemMode
    {
        Marked,
        NotMarked,
    }

    public ItemMode Mode
    {
        get => (ItemMode)(modes?.Mode ?? 0);
        set => modes?.Mode = (int)value;
    }

    public override void Init(DatabaseEntry? entry, Color color, string? text, bool isActive, bool useFontColorSettings)
    {
        base.Init(entry, color, text, isActive, useFontColorSettings);
        Mark?.Active = false;
        ResetTo((int)ItemMode.NotMarked);
    }

    public override void Init(
        DatabaseEntry? entry, double needed, double owned, bool isActive, bool useFontColorSettings) =>
        Init(entry, needed, owned, 0f, isActive);

    /// <summary>The owned/needed display, with its animation held back for the delay.</summary>
    public void Init(DatabaseEntry? entry, double needed, double owned, float delay, bool isActive)
    {
        base.Init(entry, needed, owned, isActive, true);
        if (Anims is not null)
        {
            // Frozen until PlayAnim sets the speed to 1 after the delay.
            Anims.Speed = 0;
            Delay.CallIn(PlayAnim, delay);
        }

        // Owning 5 of 5 is Marked, 4 of 5 is not.
        ResetTo((int)(needed <= owned ? ItemMode.Marked : ItemMode.NotMarked));
    }

    public virtual void ShowMark(float delay)
    {
        Mark?.Active = true;
        foreach (var tween in tweeners)
        {
            tween.delay = delay;
            tween.Restart();
        }
    }

    public void PlayAnim() => Anims?.Speed = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Collected once, so ShowMark does not restart tweens added later.
        tweeners = GetAllInChildren<Tween>(true);
        tweeners.ForEach(tween => tween.curve = Curve.Linear);
    }

    protected void ResetTo(int mode)
    {
        modes?.ResetMode();
        modes?.Mode = mode;
    }
}
