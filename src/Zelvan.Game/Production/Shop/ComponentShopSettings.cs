namespace Zelvan.SDK.Production;

/// <summary>The shop component has nothing to tune.</summary>
public class ComponentShopSettings : ComponentSettings<ComponentShop>
{
}
