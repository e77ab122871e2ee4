namespace Zelvan.SDK.Economy;

/// <summary>A named effect that bundles raise: it has a level and remembers how often it was activated.</summary>
public class Bonus : ISerializable<JsonObject>
{
    public string id = "";
    public Sprite? icon;
    public StringLocale? title;
    public StringLocale? infoText;

    /// <summary>Every activation holds for good, also that of a one-shot bundle.</summary>
    public bool activationAsLevel;

    /// <summary>The bonus's own counters count, besides those of <see cref="calcBonusList"/>.</summary>
    public bool calcSelfLevel = true;

    [Bonus]
    public string[] calcBonusList = [];

    internal int activationCount;
    internal int level;

    /// <summary>The uses since the game started.</summary>
    public double wasUse { get; internal set; }

    public int ActivationCount => Counted.Sum(bonus => bonus.activationCount);

    public int Level => activationAsLevel ? ActivationCount : Counted.Sum(bonus => bonus.level);

    public Sprite? Icon => icon;

    public string Title => title?.ToString() ?? "";

    public string Description => infoText?.ToString() ?? "";

    private IEnumerable<Bonus> Counted =>
        calcBonusList.Select(BonusController.GetBonus).Append(calcSelfLevel ? this : null).OfType<Bonus>();

    public virtual bool IsActive() => Level > 0;

    public virtual bool CanUse() => IsActive();

    public virtual void Activate(int num)
    {
        activationCount += num;
        level += num;
    }

    public virtual void DeActivate(int num) => level -= num;

    public virtual JsonObject Serialize() => new() { ["id"] = id, ["ac"] = activationCount };

    public virtual void Deserialize(JsonObject? _data) => activationCount = _data.Get("ac", 0);

    /// <summary>Forgets everything that a profile has done to the bonus.</summary>
    public virtual void Init() => activationCount = level = 0;

    /// <summary>Makes up for one recorded purchase in a profile that holds no state of this bonus.</summary>
    public virtual void Load() => activationCount++;

    /// <summary>Puts the restored state back into effect once the profile has loaded.</summary>
    internal virtual void Resume()
    {
    }

    /// <summary>The formula's value for the player level L, the bonus level LB and the activation count AB.</summary>
    internal int Evaluate(Expression formula, ItemData? item = null) => formula.EvaluateToInt(
        new("L", Player.Active?.level ?? 1), new("LB", Level), new("AB", ActivationCount), new("C", Owned(item)));

    internal static int Owned(ItemData? item) => item is null ? 0 : (int)(PlayerItems.Current?.ItemCount(item.ID) ?? 0);
}
