namespace Zelvan.Engine;

/// <summary>Hears of the wheel turning over this object or one of its children.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
