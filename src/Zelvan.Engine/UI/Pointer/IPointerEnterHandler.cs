namespace Zelvan.Engine;

/// <summary>Hears of the pointer coming over this object or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
