namespace Zelvan.SDK.Economy;

/// <summary>Adds a percentage to a number, a limited number of times.</summary>
public class BonusAddition : BonusAccelerate
{
    public override int Calculate(int param) => (int)((100f + kMod) / 100f * param);
}
