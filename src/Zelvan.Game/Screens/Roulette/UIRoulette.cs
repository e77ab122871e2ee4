/*
 * Holds the wheel's parts, its prizes and the trade of price for reward. Loading a player fills
 * the sectors from the slot machine's settings and refreshes the count. Enabling the wheel turns
 * it to its starting position, and disabling it halts a spin. A finished spin leaves its prize in
 * currentReward, which TakeReward uses up.
 */
namespace Zelvan.Game.Screens;

/// <summary>A prize wheel with the slot machine's price and rewards, spun by a motor and left to coast.</summary>
public partial class UIRoulette : Component
{
    private const string Section = "rlt";

    /// <summary>Clockwise.</summary>
    public UIRouletteSector[] sectors = [];

    public Body2D rouletteBody = null!;
    public Hinge2D rouletteJoint = null!;
    public UIRect rouletteDetector = null!;
    public Button rollButton = null!;

    private SlotMachineReward? currentReward;

    public static Vector2 DetectorPosition { get; private set; }

    /// <summary>The player's tickets, less the price of a running roll.</summary>
    public int currentCount { get; private set; }

    public Item ItemToRemove => SlotMachineSettings.Instance.PriceItem;

    public int currentSector
    {
        get;
        set => UIRouletteSector.currentlySelected = sectors.Get(field = value);
    } = -1;

    public void RefreshPrizes()
    {
        // Pairs by position and stops at the shorter list, so a sector without a matching reward
        // keeps what it had.
        foreach (var (sector, reward) in sectors.Zip(SlotMachineSettings.Instance.Rewards))
        {
            sector.Init(reward);
        }
    }

    /// <summary>
    /// With 3 tickets and a price of 1 this shows 2 during a roll; the lower bound keeps a count of
    /// 0 from showing as -1.
    /// </summary>
    public void RefreshPrice() => currentCount =
        Math.Max(0, (int)SlotMachineSettings.Instance.SpinItem.Count - (rolling ? (int)ItemToRemove.Count : 0));

    /// <summary>Trades the price for the reward that the wheel stopped on, so that neither can happen alone.</summary>
    public bool TakeReward(bool forced)
    {
        var reward = currentReward;
        // Cleared before the price is taken, so one stop of the wheel pays at most once.
        currentReward = null;
        if (reward is null || !PlayerItems.Current.RemoveItem(ItemToRemove, SceneObject))
        {
            return false;
        }

        Sound.Play("RouletteTakeReward");
        SlotMachineSettings.Instance.Grant(reward.RewardItem);
        return true;
    }

    protected override void OnCreated()
    {
        rollButton.Clicked += DoRollBuy;
        PlayerData.SerializationSubscribe<JsonObject>(Section, player => player.IsCurrent() ? [] : null, null);
        Player.OnAfterLoaded += OnAfterLoaded;
        if (Player.Current is { Loaded: true })
        {
            OnAfterLoaded(Player.Current, true);
        }
    }

    protected override void OnDestroyed()
    {
        PlayerData.SerializationUnsubscribe(Section);
        Player.OnAfterLoaded -= OnAfterLoaded;
    }

    protected override void OnEnabled()
    {
        rolling = false;
        // The literal is an int and picks the sector overload: this brings the middle of the first
        // sector to the top rather than setting the rotation to 0.
        SetRollAngle(0);
        DetectorPosition = sectors[0].icon.Transform.Position.AsVector2();
    }

    protected override void OnDisabled()
    {
        this.StopCoroutine(ref initRoutine);
        // A spin cut short here never reaches TakeReward, so it neither costs the price nor pays a
        // prize.
        Halt();
    }

    private void OnAfterLoaded(Player player, bool isFirst)
    {
        RefreshPrizes();
        RefreshPrice();
    }
}
