namespace Zelvan.Game.Screens;

/// <summary>The slot machine's price, symbols and rewards; it draws each spin and grants what it shows.</summary>
public partial class SlotMachineSettings : Component
{
    public Item PriceItem = new();
    public List<SlotMachineReward> Rewards = [];

    /// <summary>The symbols of each reel, in order.</summary>
    public List<ItemData> ReelsItems = [];

    /// <summary>The reward that is announced by its count instead of its name.</summary>
    public Item DefaultReward = new();

    /// <summary>The item that stands for a new picture.</summary>
    public ItemData imageReward = null!;

    public ItemData _spinItemData = null!;

    private static SlotMachineSettings? instance;

    public static SlotMachineSettings Instance =>
        instance = instance.OrNull() ?? SceneTree.Find<SlotMachineSettings>()!;

    /// <summary>The draw intervals of the rewards that are open at the player's level.</summary>
    public List<Probability> Probabilities { get; } = [];

    /// <summary>The last one drawn.</summary>
    public Combination combination { get; private set; }

    public Item SpinItem => PlayerItems.Current.GetOrAddItem(_spinItemData);

    public void InitProbabilities()
    {
        Probabilities.Clear();
        var sum = 0f;
        foreach (var reward in Rewards.Where(reward => reward.level <= Player.Current.level))
        {
            Probabilities.Add(new(reward, sum, sum += reward.probability));
        }
    }

    public Combination GetNextCombination()
    {
        if (preparedRewards is [var scripted, ..])
        {
            Array.Fill(preparedCombination, scripted);
            return combination = new(preparedCombination, []);
        }

        // A draw beyond the last interval takes the last open reward: the spin has been paid for.
        var draw = Rng.Range(0f, 1f);
        var drawn = Probabilities.FirstOrDefault(interval => draw <= interval.xt1, Probabilities.LastOrDefault());
        var reward = drawn.Reward ?? Rewards[0];
        return combination = new(reward.WinCombination, reward.forbiddenItems);
    }

    /// <summary>Grants the reward that a drawn array of symbols belongs to; an equal array is not enough.</summary>
    public Item GiveReward(Item[] combination)
    {
        if (preparedRewards is [var scripted, ..])
        {
            UpdatePreparedRewards(scripted);
            return Grant(scripted);
        }

        var reward = Rewards.Find(each => each.winCombinations.Exists(win => win.combination == combination));
        return Grant((reward ?? Rewards[0]).RewardItem);
    }

    /// <summary>Gives the player a prize, which may be a picture.</summary>
    public Item Grant(Item prize)
    {
        if (prize.id == imageReward.ID)
        {
            PlayerSVGs.Current.OpenImage();
        }
        else
        {
            PlayerItems.Current.AddItem(
                prize, GUIManager.Instance.SceneObject, ProcessMethod.Reject, DisplayType.Popup);
        }

        return prize;
    }

    public bool IsDefaultReward(Item reward) => reward.id == DefaultReward.id;

    public void AddImage() =>
        PlayerItems.Current.AddItem(imageReward.ID, 1, GUIManager.Instance.SceneObject, ProcessMethod.Reject);

    protected override void OnCreated()
    {
        instance = this;
        script = [.. preparedRewards];
        Player.OnAfterLoaded += OnAfterLoaded;
        Player.OnLevelUp += OnLevelUp;
        PlayerData.SerializationSubscribe<JsonObject>(Section, OnSerialize, OnDeserialize, true);
    }

    protected override void OnDestroyed()
    {
        Player.OnAfterLoaded -= OnAfterLoaded;
        Player.OnLevelUp -= OnLevelUp;
        PlayerData.SerializationUnsubscribe(Section);
    }

    private void OnAfterLoaded(Player player, bool isFirst) => InitProbabilities();

    private void OnLevelUp(Player player) => InitProbabilities();

    /// <summary>The closed interval of the draw that gives a reward.</summary>
    public readonly record struct Probability(SlotMachineReward Reward, float xt0, float xt1);

    /// <summary>What each reel must show, and what the free ones must not.</summary>
    public readonly record struct Combination(Item[] combination, Item[] forbiddenItems);
}
