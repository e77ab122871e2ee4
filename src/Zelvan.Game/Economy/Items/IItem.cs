namespace Zelvan.SDK.Economy;

/// <summary>An amount of one item type.</summary>
public interface IItem
{
    int id { get; set; }

    double Count { get; set; }

    ItemData? Data { get; set; }

    void CopyFrom(IItem source);
}
