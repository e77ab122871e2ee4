using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Economy;

/// <summary>A plain item type and amount for lists that data fills.</summary>
public class ItemLight : IItem
{
    private Item? asItem;

    public virtual int id { get; set; }

    public virtual double Count { get; set; }

    public virtual ItemData? Data
    {
        get => Item.Get(id);
        set => id = Item.IdOf(value);
    }

    public double Weight => ItemData.WeightGet(Data, Count);

    /// <summary>One shared item, made on first use; later changes of this pair do not reach it.</summary>
    public Item AsItem => asItem ??= new Item(Data, Count);

    [return: NotNullIfNotNull(nameof(light))]
    public static implicit operator Item?(ItemLight? light) => light?.AsItem;

    public static Item[] AsItems(IEnumerable<ItemLight> items) => [.. items.Select(item => item.AsItem)];

    public virtual void CopyFrom(IItem source)
    {
        Data = source.Data;
        Count = source.Count;
    }
}
