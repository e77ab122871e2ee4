namespace Zelvan.SDK.Production;

public partial class ComponentJobQueueData
{
    public byte GetQueueSlots() => queueSlots;

    /// <summary>Raises the slots to the count; never lowers them.</summary>
    public void SetSlotCount(byte pCount) => queueSlots = Math.Max(queueSlots, pCount);

    /// <summary>The gem price of the slot; -1 unless it is the next one that can be bought.</summary>
    public int SlotPrice(int _slotNumber) => _slotNumber > queueSlotsMax || _slotNumber != queueSlots + 1
        ? -1
        : Settings.SlotPrice.EvaluateToInt(new Expression.Arg("i", _slotNumber - queueSlotsBasic));

    public bool SlotPurchase()
    {
        var price = SlotPrice(queueSlots + 1);
        if (price <= 0 || !Items.RemoveItem(Item.GemID, price, Source))
        {
            return false;
        }

        queueSlots++;
        OnQueueUpdate.Execute();
        return true;
    }
}
