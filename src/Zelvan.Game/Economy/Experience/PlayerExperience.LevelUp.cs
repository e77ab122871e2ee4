/*
 * Carries the player from level to level. InitConditions binds a row and its conditions to the
 * player's level, at loading and after each level passed; TryIncreaseLevel takes the experience
 * level by level, and PassLevel grants the rewards. Their visual effects are held back in
 * lastRewardStack until ApplyRewardEffects plays them. Rewards and conditions are read from
 * currentLevelData, so it has to be renewed whenever the level changes.
 */
namespace Zelvan.SDK.Economy;

public partial class PlayerExperience
{
    private static LevelData? currentLevelData;
    private static PlayerItems.EffectStack? lastRewardStack;

    /// <summary>Raised with whether all conditions of the current level are met.</summary>
    public static event Action<bool>? OnLevelUpConditionUpdated;

    public static Condition[] CurrentLevelUpConditions => currentLevelData?.Conditions ?? [];

    public static Reward[] CurrentLevelUpRewards => currentLevelData?.Rewards ?? [];

    public static bool IsLevelUpAvailable =>
        currentLevelData?.Level < Maxlevel && OwnedExperience >= MaxExp && AreConditionsReady;

    private static double OwnedExperience => PlayerItems.Current.ItemCount(Item.ExperienceID);

    private static bool AreConditionsReady => CurrentLevelUpConditions.All(condition => condition.IsReady);

    /// <summary>Passes as many levels as the experience allows; false when not even one is available.</summary>
    public static bool TryIncreaseLevel()
    {
        if (!IsLevelUpAvailable)
        {
            return false;
        }

        // MaxExp is looked up again for each new level. At L * 100, level 1 with 350 experience
        // pays 100 and 200 and stops at level 3 with 50 left; with ClearExtraExpOnLevelUp the
        // first pass takes all 350 and the loop stops at level 2. A need of 0 or -1 also stops it.
        while (MaxExp is > 0 and var need && OwnedExperience >= need)
        {
            PassLevel(Instance.ClearExtraExpOnLevelUp ? OwnedExperience : need);
            if (Player.Current.level >= Maxlevel)
            {
                break;
            }
        }

        return true;
    }

    /// <summary>Shows the rewards of the level-ups since the last call, flying from the target.</summary>
    public static void ApplyRewardEffects(SceneObject? target = null)
    {
        if (lastRewardStack is not { } rewards)
        {
            return;
        }

        lastRewardStack = null;
        rewards.Stack.ForEach(reward => reward.Object = target);
        PlayerItems.EffectDelayExecute(rewards);
    }

    public static void LevelUpAnimationFinished() =>
        Player.OnLevelUpAnimationCall(Player.Current, Player.Current.level);

    private static void PassLevel(double experience)
    {
        var items = PlayerItems.Current;
        // Read before the level changes, because the formulas would otherwise be evaluated for the
        // next level.
        var rewards = CurrentLevelUpRewards;
        items.RemoveItem(Item.ExperienceID, experience, null, DisplayType.Hidden);

        PlayerItems.EffectDelayBegin();
        items.AddItems(rewards, null, ProcessMethod.NoCheck, DisplayType.Drop);
        var effects = PlayerItems.EffectDelayEnd();
        // Level-ups not shown yet keep their effects: the older ones join the new stack.
        effects.Stack.AddRange(lastRewardStack?.Stack ?? []);
        lastRewardStack = effects;

        Player.Current.level++;
        if (!Instance.AutomaticLevelUp)
        {
            LevelUpAnimationFinished();
        }

        InitConditions(Player.Current.level);
    }

    private static void InitConditions(int level)
    {
        // Must come before currentLevelData changes, as it works on the old row.
        DeinitConditions();
        currentLevelData = Instance.GetLevelData(level);
        if (currentLevelData is null)
        {
            return;
        }

        foreach (var condition in currentLevelData.Conditions)
        {
            condition.Init(args);
            // Subscribed after Init, so progress set in Begin does not reach this handler; the
            // call after the loop reports once for all conditions.
            condition.OnUpdate += ConditionsUpdated;
        }

        ConditionsUpdated(null);
    }

    private static void DeinitConditions()
    {
        foreach (var condition in CurrentLevelUpConditions)
        {
            condition.OnUpdate -= ConditionsUpdated;
            condition.Deinit();
        }
    }

    private static void ConditionsUpdated(Condition? condition) =>
        OnLevelUpConditionUpdated?.Invoke(AreConditionsReady);
}
