namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>
    /// Clickers that share a drop, a sound and an allowance of clicks that comes back over time.
    /// </summary>
    public abstract partial class ClickerGroup
    {
        [NotCopied]
        public ClickerManager? Owner;
        public int index = -1;
        public string? name;
        public string CollectSound = "";

        /// <summary>The clickers of the group now present, as the manager counts them.</summary>
        [NotCopied]
        public int Usages;
        public Item[] Drop = [];
        public int MaxCount = 10;
        public int UnlockLevel = 1;

        /// <summary>Object clickers only: a click counts only on unlocked land.</summary>
        public bool NeedUnlockArea;
        public QuestData? QuestRequired;
        public StringLocale NotFoundMessage = new();
        public ExpressionCache CollectCount = new("15 + L * 2");

        /// <summary>Minutes per restored click.</summary>
        public ExpressionCache RestoreSpeed = new("2");

        public virtual string Autoname => "New Group";

        public string Name
        {
            get => string.IsNullOrEmpty(name) ? Autoname : name;
            set => name = string.IsNullOrEmpty(value) || value == Autoname ? null : value;
        }

        public int Index
        {
            get
            {
                if (index > 0 || Owner is null)
                {
                    return index;
                }

                return index = ++Owner.maxGroup;
            }
        }

        /// <summary>How many more clickers of the group may appear now.</summary>
        public int AvailableCount
        {
            get
            {
                var clicks = ClickerSavedata.Current?.GetClicks(this) ?? 0;
                return Math.Max(0, Math.Min(MaxCount, CollectCount - clicks) - Usages);
            }
        }

        /// <summary>Fills both per-level tables from their formulas.</summary>
        public void RefreshTables()
        {
            CollectCount.Refresh(UnlockLevel);
            RestoreSpeed.Refresh(UnlockLevel);
        }

        public override string ToString() => Name;
    }

    /// <summary>A group whose clickers are of one kind of thing.</summary>
    public abstract class ClickerGroup<T> : ClickerGroup
    {
        public List<T> Clickers = [];
    }
}
