namespace Zelvan.Engine;

/// <summary>Hears of the start of a drag; the object must be an <see cref="IDragHandler"/> too.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
