namespace Zelvan.SDK.World;

/// <summary>A map object that the player can carry to another place.</summary>
public interface IMapObjectDraggable : IMapObject
{
    bool Draggable { get; }

    /// <summary>What decides on which nodes it may stand; null for no rule of its own.</summary>
    List<INodeChecker>? GetNodeCheckers();

    void OnDragStart();

    void OnDragEnd();
}
