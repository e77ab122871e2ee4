namespace Zelvan.SDK.Production;

/// <summary>The shop component: whether and at what price another entity of a definition may be built.</summary>
public class ComponentShop : ComponentController<ComponentShopSettings, ComponentShopData>
{
    public override string NameShort() => "SHOP";

    public override string NameFull() => "Shop";
}
