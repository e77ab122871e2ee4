namespace Zelvan.Game.Screens;

/// <summary>A picture on the reels that shows a reward.</summary>
public class SlotMachineCombination
{
    /// <summary>One entry for each reel; one with no count stands for any symbol but its own.</summary>
    public Item[] combination = [];
}
