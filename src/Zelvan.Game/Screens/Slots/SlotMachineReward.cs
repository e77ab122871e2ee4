namespace Zelvan.Game.Screens;

/// <summary>A prize of the slot machine: what it gives, how it looks on the reels and how often it comes.</summary>
public class SlotMachineReward
{
    public List<SlotMachineCombination> winCombinations = [];

    /// <summary>Symbols that the free reels never stop on.</summary>
    public Item[] forbiddenItems = [];

    public float probability;
    public Item[] _rewardItems = [];

    /// <summary>The lowest level at which it can be drawn.</summary>
    public int level;

    /// <summary>Drawn anew on every read when there are several.</summary>
    public Item RewardItem => _rewardItems.GetRandom()!;

    /// <summary>Drawn anew on every read when there are several.</summary>
    public Item[] WinCombination => winCombinations.GetRandom()!.combination;

    public List<SlotMachineCombination> WinCombinations
    {
        get => winCombinations;
        set => winCombinations = value;
    }

    public float Probability => probability;

    public int Level => level;

    public string Name => _rewardItems[0].Data is { } first && _rewardItems.Length > 1
        ? ItemDescription.GetDecription(first, first.ItemDescriptions[0])
        : Language.Get(_rewardItems[0].Name);
}
