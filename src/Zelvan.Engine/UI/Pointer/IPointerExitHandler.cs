namespace Zelvan.Engine;

/// <summary>Hears of the pointer leaving this object and its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
