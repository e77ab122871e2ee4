namespace Zelvan.SDK.Production;

/// <summary>An item that a task quest asks for or pays; <c>itemID</c> and <c>itemCount</c> are its id and count.</summary>
public abstract class QuestItem : Item
{
    protected QuestItem()
    {
    }

    protected QuestItem(int id, double count)
        : base(id, count)
    {
    }

    protected QuestItem(Item? other)
        : base(other)
    {
    }

    protected QuestItem(ItemData? data, double count)
        : base(data, count)
    {
    }

    protected QuestItem(JsonObject? data)
        : base(data)
    {
    }

    public int itemID
    {
        get => id;
        set => id = value;
    }

    public double itemCount
    {
        get => Count;
        set => Count = value;
    }

    public Item Item => this;
}
