namespace Zelvan.Game.Production;

/// <summary>The village's shop: the buildings that can be bought, their prices, and why one cannot be bought now.</summary>
public class UIEntityShop : WindowBase
{
    private const float NoRoomSeconds = 2;

    public GUIList offers = null!;

    /// <summary>The definition to bring into view when the shop opens; none for the start of the list.</summary>
    public EntityData? highlighted;

    public static UIEntityShop? Instance => GUIManager.Instance.GetWindow<UIEntityShop>();

    /// <summary>What the village sells, in database order.</summary>
    public static List<EntityData> ForSale =>
        [.. EntityDatabase.Instance.Entries.Where(kind => kind.GetData<ComponentShopData>()?.ShopPacks.Length > 0)];

    /// <summary>The text that says why a purchase is refused, by its first reason.</summary>
    public static string Reason(CanBuyInfo answer, ComponentShopData shop) => answer.Type switch
    {
        CanBuyResult.Success => "",
        _ when answer.Type.HasFlag(CanBuyResult.FailCustom) => Language.Get(answer.Message),
        _ when answer.Type.HasFlag(CanBuyResult.FailNeedParent) => Language.Get(
            "village_shop_needs", Language.Get(shop.GetParent(null)?.Name ?? shop.ShopPacks[0].Parent?.Name ?? "")),
        _ when answer.Type.HasFlag(CanBuyResult.FailInsufficientLevel) => Language.Get(
            "village_needs_level", $"{NextLevel(shop)}"),
        _ when answer.Type.HasFlag(CanBuyResult.FailLimitReached) => Language.Get("village_shop_limit"),
        _ when answer.Type.HasFlag(CanBuyResult.FailPoplulationLimit) => Language.Get("village_shop_population"),
        _ => Language.Get("village_shop_not_sold"),
    };

    public static void Show(EntityData? definition)
    {
        if (Instance is { } shop)
        {
            shop.highlighted = definition;
            shop.Open();
        }
    }

    /// <summary>Pays for a building and puts it on a free place near the middle of the view.</summary>
    public void Buy(EntityData definition)
    {
        var shop = definition.GetData<ComponentShopData>()!;
        if (!shop.CanBuy(null).IsSuccess)
        {
            Refresh();
            return;
        }

        var price = shop.GetPrice(null);
        Payment.Pay(price, () => Place(definition, shop, price), null, null, new PaymentTag("build"));
    }

    public void Refresh()
    {
        offers.Clear();
        foreach (var (index, definition) in ForSale.Index())
        {
            offers.GetItem<UIEntityShopOffer>(index).Init(definition, this);
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Refresh();
    }

    private static int NextLevel(ComponentShopData shop) =>
        shop.GetPackClosest(null)?.level ?? shop.GetMinLevel();

    // The nearest free place may lie far from the middle of the view, which can rest on a plot still locked.
    private void Place(EntityData definition, ComponentShopData shop, Item price)
    {
        var around = GameCamera.PointCamera();
        if (EntityBase.Create(definition, around) is not { } built)
        {
            return;
        }

        built.ViewObjectCreate();
        if (built.GetViewComponent<MapObject>() is { } placed)
        {
            if (!Map.FindFreeSpace(placed, around, out var free, Math.Max(Map.Instance.Size.X, Map.Instance.Size.Y)))
            {
                built.Destroy();
                Player.Current.Items().AddItem(price, null, ProcessMethod.NoCheck);
                Messages.Show(Language.Get("village_shop_no_room"), NoRoomSeconds);
                return;
            }

            built.ViewObjectWorldPosition = free;
            placed.ApplyToMap();
        }

        Player.Current.Items().AddItems(shop.GetBuildReward(null) ?? [], built.ViewGameObject, ProcessMethod.NoCheck);
        built.OnBuild();
        Close();
        GameCamera.Instance.Show(built.ViewObjectWorldPosition);
    }
}
