/*
 * Reacts to the static Booster.OnUsed while a game is being played: after a second it shows the
 * reward's icon with a 1, after another it counts up to the reward's count, and the counter's
 * callback hides it.
 */
namespace Zelvan.Game.Pictures;

/// <summary>Counts up the reward that spending a booster has brought.</summary>
public class BonusBoosterLabel : Component
{
    private const string Shown = "active";

    public Image image = null!;
    public CounterTextAnimated countText = null!;
    public Animator animator = null!;

    private Routine? display;

    protected override void OnCreated()
    {
        Booster.OnUsed += OnBoosterUsed;
        animator.SetBool(Shown, false);
    }

    /// <summary>
    /// Show clears the flag only when the count ends, so a label disabled midway clears it here.
    /// </summary>
    protected override void OnDisabled() => animator.SetBool(Shown, false);

    protected override void OnDestroyed() => Booster.OnUsed -= OnBoosterUsed;

    private void OnBoosterUsed(Booster booster)
    {
        if (GameModeSwitcher.IsPlaying && IsActiveAndEnabled)
        {
            this.StartCoroutine(Show(booster.RewardForUse), ref display);
        }
    }

    private IEnumerator Show(Item reward)
    {
        yield return Wait.Seconds(1);
        countText.SetWithoutAnimation(1);
        image.Sprite = reward.Icon;
        animator.SetBool(Shown, true);
        yield return Wait.Seconds(1);
        countText.Set(1, reward.Count, _ => animator.SetBool(Shown, false));
    }
}
