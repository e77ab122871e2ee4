namespace Zelvan.Engine;

/// <summary>Hears of a press on this object or one of its children.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
