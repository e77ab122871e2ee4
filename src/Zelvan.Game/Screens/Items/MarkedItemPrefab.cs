/*
 * Fills an item widget and, once the owned amount reaches the needed one, turns on its check mark
 * and replays the tweens found among its children. OnCreated collects those tweens, so ShowMark
 * has nothing to play before it has run. A delay given to Init holds back the animator and the
 * mark's tweens alike.
 */
namespace Zelvan.Game.Screens;

/// <summary>An item widget with a check mark that comes in when enough is owned.</summary>
public class MarkedItemPrefab : ItemPrefab
{
    public SceneObject Mark = null!;
    public Animator? Anims;

    private List<Tween> tweeners = [];

    public override void Init(
        DatabaseEntry? entry, Color colour, string? text, bool isActive, bool useFontColorSettings)
    {
        base.Init(entry, colour, text, isActive, useFontColorSettings);
        Mark.Active = false;
    }

    public override void Init(
        DatabaseEntry? entry, double needed, double owned, bool isActive, bool useFontColorSettings) =>
        Init(entry, needed, owned, delay: 0, isActive);

    public void Init(DatabaseEntry? entry, double needed, double owned, float delay, bool isActive)
    {
        base.Init(entry, needed, owned, isActive, true);
        if (Anims is not null)
        {
            // Holds the animator still until PlayAnim sets the speed to 1 after the delay, whether
            // or not the mark is shown.
            Anims.Speed = 0;
            Delay.CallIn(PlayAnim, delay);
        }

        if (needed <= owned)
        {
            ShowMark(delay);
        }
    }

    public virtual void ShowMark(float delay)
    {
        Mark.Active = true;
        // The icon's own scale tween is skipped, so its delay and progress stay as they are.
        foreach (var tween in tweeners.Where(tween => tween != iconScaleTweener))
        {
            tween.delay = delay;
            tween.Restart();
        }
    }

    public void PlayAnim() => Anims?.Speed = 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        tweeners = GetAllInChildren<Tween>(includeInactive: true);
        tweeners.ForEach(tween => tween.curve = Curve.Linear);
    }
}
