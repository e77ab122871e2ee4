namespace Zelvan.SDK.Economy;

/// <summary>Gives one kind of item when raised.</summary>
public class BonusAddItem : GrantingBonus
{
    public ItemData? item;
    public Expression itemCount = new("LB");

    public int ItemCount => Evaluate(itemCount);

    public Item Item => new(item, ItemCount);

    protected override void Grant() => BonusAddItemController.Use(this);
}
