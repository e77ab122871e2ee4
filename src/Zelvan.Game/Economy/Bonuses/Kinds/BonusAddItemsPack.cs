/*
 * Holds the entries of a pack whose counts are formulas evaluated by the pack itself, which is why
 * Init hands each entry its owner.
 */
namespace Zelvan.SDK.Economy;

/// <summary>Gives several kinds of item when raised.</summary>
public class BonusAddItemsPack : GrantingBonus
{
    public BonusItem[] list = [];

    public List<Item> Items => [.. list.Select(entry => entry.Item)];

    public override void Init()
    {
        base.Init();
        Array.ForEach(list, entry => entry.owner = this);
    }

    protected override void Grant() => BonusAddItemPackController.Use(this);

    /// <summary>One item of the pack.</summary>
    public class BonusItem
    {
        public ItemData? item;
        public Expression itemCount = new("LB");

        /// <summary>
        /// Null until the pack's Init has run, so Count and Item cannot be read before that.
        /// </summary>
        internal BonusAddItemsPack owner = null!;

        public int Count => owner.Evaluate(itemCount, item);

        public Item Item => new(item, Count);

        public int CurrentCount => Owned(item);
    }
}
