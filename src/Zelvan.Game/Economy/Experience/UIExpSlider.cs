/*
 * Animates the experience bar towards the player's real level, which it may trail by several
 * levels. The level on display is kept apart from Player.Current.level: when SetValue reaches
 * maxValue, LevelUp moves the display one level on and starts the bar from zero again. The static
 * members go through instance, so OnCreated must have run before they are used.
 */
namespace Zelvan.SDK.Economy;

/// <summary>The experience bar: it fills once for every level that the player is ahead of it.</summary>
public class UIExpSlider : UIValueSlider
{
    public static UIExpSlider instance = null!;

    public Text? levelText;

    /// <summary>Shown in place of the count while the bar is full.</summary>
    public Text? maxText;

    /// <summary>Raised when an animation ends at the player's level.</summary>
    public static event Action? OnAnimationEnd;

    public static bool IsMaxed => instance.IsFull;

    public static bool IsUpdating => instance.isUpdating;

    /// <summary>The level that the bar shows.</summary>
    public int level { get; private set; }

    private static double Experience => PlayerItems.Current.ItemCount(Item.ExperienceID);

    private bool IsFull => maxValue <= valueCurrent;

    private int LevelsBehind => Math.Max(0, Player.Current.level - level);

    public static void Refresh() => instance.LevelUp();

    public override void Init(double _value)
    {
        level = Player.Current.level;
        Set(_value, PlayerExperience.MaxExp, true);
        RefreshIndicators();
    }

    /// <summary>
    /// The argument is ignored. With level 3 on display, a level 5 player, 20 experience and 100
    /// for level 3, the target is 20 + 100 * 2 = 220, far enough past the maximum to set off the
    /// level step.
    /// </summary>
    public override void SetTargetValue(double _targetValue) =>
        base.SetTargetValue(Experience + PlayerExperience.ExpAtLevel(level) * LevelsBehind);

    public override void AnimationFinish()
    {
        base.AnimationFinish();
        if (LevelsBehind == 0)
        {
            OnAnimationEnd?.Invoke();
        }
    }

    public override void SetValue(double _value)
    {
        Count?.Value = maxValue < 0 ? Format(_value) : $"{Format(_value)}/{Format(maxValue)}";
        // A maximum of zero or less shows a full bar, which also avoids dividing by zero.
        Slider?.Value = maxValue > 0 ? (float)(_value / maxValue) : 1;
        if (maxValue >= 0 && _value >= maxValue)
        {
            LevelUp();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    private string Format(double value) => AmountText.Of(value, shortForm, minShort);

    private void LevelUp()
    {
        // With no level to catch up on, a full bar stays full and just the indicators change.
        if (LevelsBehind == 0)
        {
            RefreshIndicators();
            return;
        }

        valueCurrent = 0;
        level++;
        Set(Experience, PlayerExperience.ExpAtLevel(level), false);
        RefreshIndicators();
        PlayerExperience.LevelUpAnimationFinished();
    }

    private void RefreshIndicators()
    {
        maxText?.SceneObject.Active = IsFull;
        Count?.SceneObject.Active = !IsFull;
        levelText?.Value = $"{level}";
    }
}
