namespace Zelvan.SDK.Production;

/// <summary>Counts its entity as a source of the listed items.</summary>
public class CCProducerLabel : CustomComponent
{
    public List<ItemData> products = [];

    public List<ItemData> Products => products;

    public override string SavedName => "Zelvan.SDK.Entities.CCProducerLabel";
}
