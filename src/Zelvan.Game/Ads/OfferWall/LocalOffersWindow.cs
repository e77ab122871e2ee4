namespace Zelvan.SDK.Ads;

/// <summary>Lists the sample offers of the local offer wall; taking one closes it.</summary>
public class LocalOffersWindow : WindowBase
{
    /// <summary>Its entries are <see cref="LocalOfferRow"/>s.</summary>
    public GUIList list = null!;

    public void Show(LocalOfferWall wall)
    {
        Open();
        list.Clear();
        foreach (var (index, offer) in wall.Available.Index())
        {
            list.GetItem<LocalOfferRow>(index).Init(offer, () =>
            {
                wall.Complete(offer);
                Close();
            });
        }
    }
}
