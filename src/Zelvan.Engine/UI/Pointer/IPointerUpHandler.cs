namespace Zelvan.Engine;

/// <summary>Hears of the end of a press that this object took, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
