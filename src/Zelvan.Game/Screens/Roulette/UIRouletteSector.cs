namespace Zelvan.Game.Screens;

/// <summary>One prize of the wheel; its object stands on the sector's clockwise edge.</summary>
public class UIRouletteSector : Component
{
    public Image icon = null!;

    /// <summary>The sector that was last found under the detector.</summary>
    public static UIRouletteSector? currentlySelected { get; internal set; }

    public SlotMachineReward? myItem { get; private set; }

    public void Init(SlotMachineReward reward)
    {
        myItem = reward;
        icon.Sprite = reward.RewardItem.Icon;
    }
}
