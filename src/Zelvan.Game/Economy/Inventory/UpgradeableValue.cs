namespace Zelvan.SDK.Economy;

/// <summary>A number that grows with an upgrade level, and the price of each next level.</summary>
public class UpgradeableValue : ISerializable<JsonObject>
{
    public int maxLevel = 100;
    public double valueBase;
    public double valueIncrement;
    public Expression valueExpression = new("30 + LVL * 10");
    public bool useExpression;
    public string paymentTag = "storage";

    /// <summary>The price rows, in ascending level.</summary>
    public List<UpgradeItemsLevel> UpgradeItems = [];

    private int level;

    public UpgradeableValue()
    {
    }

    public UpgradeableValue(UpgradeableValue source, int level, bool deepCopy)
    {
        this.level = level;
        maxLevel = source.maxLevel;
        valueBase = source.valueBase;
        valueIncrement = source.valueIncrement;
        useExpression = source.useExpression;
        valueExpression.Formula = source.valueExpression.Formula;
        UpgradeItems = deepCopy ? source.UpgradeItems.ConvertAll(row => row.Clone()) : source.UpgradeItems;
    }

    /// <summary>Raised with the new level after a paid upgrade.</summary>
    public event Action<int>? OnUpgrade;

    public int Level
    {
        get => level;
        set => level = value;
    }

    public int MaxLevel => maxLevel;

    public double Value => SizeAtLevel(level);

    public double NextValue => SizeAtLevel(level + 1);

    public static implicit operator double(UpgradeableValue value) => value.Value;

    public double SizeAtLevel(int level) =>
        useExpression
            ? valueExpression.EvaluateToInt(new Expression.Arg("LVL", level))
            : valueBase + valueIncrement * level;

    public bool CanUpgrade() => level < maxLevel;

    public List<Item>? UpgradePrice() => UpgradePrice(level);

    /// <summary>
    /// The highest row reached, and every inherited row below it, costs its items once per level of its span.
    /// </summary>
    public List<Item>? UpgradePrice(int currentLevel)
    {
        if (UpgradeItems.Count == 0)
        {
            return null;
        }

        List<Item> price = [];
        var lastLevel = int.MaxValue;
        var isHighest = true;
        foreach (var row in Enumerable.Reverse(UpgradeItems))
        {
            var levels = Math.Min(lastLevel, currentLevel) - row.Level + 1;
            if (levels >= 1 && (isHighest || row.Inherited))
            {
                var items = row.UpgradeItems.Select(item => new Item(item.Data, item.Count * levels));
                PlayerItems.AddItemsToListWithoutDuplicates(items, price);
                isHighest = false;
            }

            lastLevel = row.Level - 1;
        }

        return price;
    }

    /// <summary>Pays for the next level, also beyond the highest: callers ask <see cref="CanUpgrade"/> first.</summary>
    public void TryUpgrade(SceneObject? source, Action? onUpgrade, Action? onDecline, bool showBuyDialog)
    {
        Payment.Pay(UpgradePrice(), Upgrade, onDecline, source, showBuyDialog, DisplayType.Normal, paymentTag);

        void Upgrade()
        {
            level++;
            OnUpgrade?.Invoke(level);
            onUpgrade?.Invoke();
        }
    }

    public override string ToString() => Value.ToStringShortened();

    public virtual JsonObject Serialize() => new() { ["l"] = level };

    public virtual void Deserialize(JsonObject? _data) => level = _data.Get("l", 0);

    internal int LowestLevelHolding(double amount) =>
        Enumerable.Range(0, Math.Max(0, maxLevel)).FirstOrDefault(each => SizeAtLevel(each) >= amount, maxLevel);

    /// <summary>What each level costs from <see cref="Level"/> on.</summary>
    public class UpgradeItemsLevel
    {
        public int Level;

        /// <summary>The row still counts at the levels of higher rows.</summary>
        public bool Inherited = true;
        public List<ItemLight> UpgradeItems = [];

        internal UpgradeItemsLevel Clone() => new()
        {
            Level = Level,
            Inherited = Inherited,
            UpgradeItems = UpgradeItems.ConvertAll(item => new ItemLight { id = item.id, Count = item.Count }),
        };
    }
}
