namespace Zelvan.Engine;

/// <summary>Follows the pointer while it drags this object or one of its children.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down; it may or may not go on to drag.</summary>
    void OnGrab(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);
}
