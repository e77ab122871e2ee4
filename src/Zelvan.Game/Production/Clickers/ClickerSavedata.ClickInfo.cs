namespace Zelvan.SDK.Production;

public partial class ClickerSavedata
{
    /// <summary>A group's spent clicks and the game-clock second at which the next comes back.</summary>
    public class ClickInfo(ClickerManager.ClickerGroup group, int clicks, float nextDecrease)
    {
        public ClickerManager.ClickerGroup Group = group;
        public int Clicks = clicks;
        public float NextDecrease = nextDecrease;

        /// <summary>The group's restore period in minutes; -1 for a group without one.</summary>
        public static int Period(ClickerManager.ClickerGroup group) => group.RestoreSpeed is { } speed ? speed.Value : -1;

        public static float PeriodSeconds(ClickerManager.ClickerGroup group) => Period(group) * 60f;

        public void AddClick() => Clicks++;

        public void FreeClick()
        {
            Clicks--;
            NextDecrease += PeriodSeconds(Group);
        }
    }
}
