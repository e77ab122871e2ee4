namespace Zelvan.Engine;

/// <summary>Hears of a press that began and ended on this object without becoming a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
