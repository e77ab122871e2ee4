namespace Zelvan.SDK.Economy;

/// <summary>How the screens picture an offer.</summary>
public class OfferInfo
{
    [DatabaseEntry(typeof(ItemDatabase))]
    public int itemId;
    public Transform? OfferView;
    public Sprite? Icon;
}
