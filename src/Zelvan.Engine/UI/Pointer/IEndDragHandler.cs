namespace Zelvan.Engine;

/// <summary>Hears of the end of a drag; the object must be an <see cref="IDragHandler"/> too.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
