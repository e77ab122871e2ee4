using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Items;

public partial class PlayerItems
{
    public partial class Storage
    {
        public UpgradeableValue DefaultSize = new();
        public bool Unlimited;

        private UpgradeableValue? size;

        /// <summary>Asks the interface to offer an upgrade.</summary>
        public static event Action<Storage>? OnUpgradeRequested;

        /// <summary>Raised after a paid upgrade.</summary>
        public static event Action<Storage, SceneObject?>? OnStorageUpdate;

        /// <summary>The capacity in force: <see cref="DefaultSize"/> unless a bonus has put another in place.</summary>
        [AllowNull]
        public UpgradeableValue Size
        {
            get => size ?? DefaultSize;
            set
            {
                var replacement = value ?? DefaultSize;
                if (replacement != Size && replacement.SizeAtLevel(Size.Level) < currentAmount)
                {
                    replacement.Level = replacement.LowestLevelHolding(currentAmount);
                }

                size = value;
            }
        }

        public double CurrentAmount
        {
            get => currentAmount;
            set => currentAmount = value;
        }

        public int StorageLevel
        {
            get => Size.Level;
            set => Size.Level = value;
        }

        public bool IsFull => !Unlimited && currentAmount >= Size.Value;

        /// <summary>A single add may go one unit past the size.</summary>
        public double MaxCapacity => Size.Value + 1;

        public double NextSize => Size.NextValue;

        private double Room => MaxCapacity - currentAmount;

        public bool CanAdd(int id, double count, ProcessMethod method)
        {
            if (!Unlimited && !Enum.IsDefined(method))
            {
                Log.Error($"Unknown method: {method}");
                return false;
            }

            var data = Item.Get(id);
            if (!IsChecked(data, method) || MaxCapacity <= 0)
            {
                return true;
            }

            return Room > (method == ProcessMethod.Reject ? ItemData.WeightAdd(data, GetItemForced(id).Count, count) : 0);
        }

        public void RequestUpgrade() => OnUpgradeRequested?.Invoke(this);

        public List<Item>? UpgradePrice() => Size.UpgradePrice();

        /// <summary>Buys the next level; false when the owner cannot pay for it.</summary>
        public bool TryUpgrade(SceneObject? source = null, Action? onUpgrade = null)
        {
            if (!Owner.CanRemoveItems(UpgradePrice()))
            {
                return false;
            }

            Size.TryUpgrade(null, Upgraded, null, showBuyDialog: false);
            return true;

            void Upgraded()
            {
                OnStorageUpdate?.Invoke(this, source);
                onUpgrade?.Invoke();
            }
        }

        /// <summary>Puts a copy of a bonus's rule in force at the current level, unless nothing is limited.</summary>
        internal void Enlarge(UpgradeableValue rule)
        {
            if (!Unlimited)
            {
                Size = new UpgradeableValue(rule, StorageLevel, deepCopy: false);
            }
        }

        internal void RestoreSize()
        {
            if (!Unlimited)
            {
                // Levels bought or loaded while the bonus was in force belong to the storage.
                DefaultSize.Level = StorageLevel;
                Size = null;
            }
        }

        private bool IsChecked(ItemData? data, ProcessMethod method) =>
            method != ProcessMethod.NoCheck && !Unlimited && data is { Weight: not ItemData.WeightMode.Weightless };
    }
}
