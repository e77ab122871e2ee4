namespace Zelvan.SDK.World;

/// <summary>An object that stands on the map's grid, with its footprint centred on its position.</summary>
public interface IMapObject : IClickable, IClickChargeable
{
    bool UnclickableByNode { get; }

    bool IsFlipped { get; set; }

    bool IsClickable { get; }

    bool IsDynamic { get; }

    /// <summary>Width along x, height, depth along z; with <paramref name="applyFlip"/> a flipped one swaps x and z.</summary>
    Vector3 GetSize(bool applyFlip);
}
