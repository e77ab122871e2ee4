namespace Zelvan.SDK.Economy;

/// <summary>How listeners should present a change of an item count.</summary>
public enum DisplayType
{
    Normal,
    Popup,
    DoNotShow,
    Hidden,
    Drop,
    Message,
    Fountain,
}
