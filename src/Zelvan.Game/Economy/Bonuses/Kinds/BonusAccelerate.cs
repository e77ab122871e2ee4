/*
 * Holds the charges and the percentage of a bonus, while BonusAccelerateController spends the
 * charges and drives the timer kept in TimedBonus. An activation refills the charges and starts a
 * period if none is running; after a reading, Resume lets CheckTimer queue or finish the saved
 * period.
 */
namespace Zelvan.SDK.Economy;

/// <summary>Takes a percentage off a number, a limited number of times.</summary>
public class BonusAccelerate : TimedBonus
{
    /// <summary>The charges that an activation gives; without it the bonus is unlimited.</summary>
    public Expression _countUse = new("");

    /// <summary>In percent.</summary>
    public int kMod;

    public int CurrentCount { get; set; }

    public int CountUse => Evaluate(_countUse);

    public bool IsUnlimited => !NotUnlimited;

    public bool NotUnlimited => _countUse.IsDefined;

    /// <summary>
    /// The cast drops the fraction: 20 percent off 99 is 79.2 and gives 79.
    /// </summary>
    public virtual int Calculate(int param) => (int)((100f - kMod) / 100f * param);

    public override bool CanUse() => IsActive() && (CurrentCount > 0 || IsUnlimited);

    public override void Activate(int num)
    {
        base.Activate(num);
        // Refills rather than adds: with 2 of 5 charges left, an activation gives 5, not 7.
        CurrentCount = CountUse;
        ClearTimerWithoutLevel();
        BonusAccelerateController.StartTimer(this);
    }

    public override JsonObject Serialize() =>
        new() { ["id"] = id, ["c"] = CurrentCount, ["t"] = timer, ["ac"] = activationCount };

    public override void Deserialize(JsonObject? _data)
    {
        base.Deserialize(_data);
        CurrentCount = _data.Get("c", 0);
    }

    public override void Init()
    {
        base.Init();
        CurrentCount = 0;
    }

    public override void Load()
    {
        CurrentCount = 0;
        base.Load();
        BonusAccelerateController.StartTimer(this);
    }

    internal override void Resume() => BonusAccelerateController.CheckTimer(this);
}
