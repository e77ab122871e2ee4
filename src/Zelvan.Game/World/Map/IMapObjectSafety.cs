namespace Zelvan.SDK.World;

/// <summary>A map object that may keep a free ring of cells around it.</summary>
public interface IMapObjectSafety : IMapObject
{
    bool UseSafety { get; }
}
