using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Economy;

public partial class PlayerItems
{
    public partial class Storage
    {
        public UpgradeableValue DefaultSize = new();

        private UpgradeableValue? size;
        private Action? deferredResize;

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
                deferredResize = null;
            }
        }

        public bool Unlimited
        {
            get;
            set
            {
                field = value;
                Resize(deferredResize);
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

            var isExact = method == ProcessMethod.Reject;
            return Room > (isExact ? ItemData.WeightAdd(data, GetItemForced(id).Count, count) : 0);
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

        /// <summary>Puts a copy of a bonus's rule in force at the current level.</summary>
        internal void Enlarge(UpgradeableValue rule) =>
            Resize(() => Size = new UpgradeableValue(rule, StorageLevel, deepCopy: false));

        internal void RestoreSize() => Resize(() =>
        {
            // Levels bought or loaded while the bonus was in force belong to the storage.
            DefaultSize.Level = StorageLevel;
            Size = null;
        });

        // An unlimited storage keeps its size; a bonus that came or went meanwhile counts once the limit is back.
        private void Resize(Action? resize)
        {
            deferredResize = resize;
            if (!Unlimited)
            {
                resize?.Invoke();
            }
        }

        private bool IsChecked(ItemData? data, ProcessMethod method) =>
            method != ProcessMethod.NoCheck && !Unlimited && data is { Weight: not ItemData.WeightMode.Weightless };
    }
}
