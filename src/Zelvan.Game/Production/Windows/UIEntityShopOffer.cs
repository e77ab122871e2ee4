/*
 * Presents one definition with its price, owned count and either a buy button or the reason for
 * refusal. Init takes a single CanBuy answer and derives all of these from it, and a press goes to
 * the shop's Buy.
 */
namespace Zelvan.Game.Production;

/// <summary>One building in the village's shop.</summary>
public class UIEntityShopOffer : GUIItem
{
    public Image icon = null!;
    public Text title = null!;
    public Text owned = null!;
    public ItemPrefab price = null!;
    public Button buy = null!;

    /// <summary>Why it cannot be bought; empty when it can.</summary>
    public Text reason = null!;

    private UIEntityShop owner = null!;
    private EntityData definition = null!;

    public void Init(EntityData kind, UIEntityShop shop)
    {
        Init();
        (definition, owner) = (kind, shop);
        // The definition must carry shop data; UIEntityShop.ForSale lists only those that do.
        var data = kind.GetData<ComponentShopData>()!;
        var answer = data.CanBuy(null);
        icon.Sprite = kind.Icon;
        title.Value = Language.Get(kind.Name);
        var maximum = data.GetMaximum(null);
        var count = PlayerEntities.Current.GetEntities(kind).Count;
        // A maximum of 0 or less is taken as no limit to show: 2 owned with maximum 5 gives both
        // numbers, with maximum 0 only the 2.
        owned.Value = maximum > 0
            ? Language.Get("village_shop_owned_of", $"{count}", $"{maximum}")
            : Language.Get("village_shop_owned", $"{count}");
        // A refused building still shows a price, from the closest pack if there is one.
        var shown = answer.IsSuccess ? data.GetPrice(null) : data.GetPackClosest(null)?.Item ?? data.GetPrice(null);
        price.Init(shown, showWithOwnedCount: false, isActive: answer.IsSuccess);
        price.SceneObject.Active = shown.Count > 0;
        buy.SceneObject.Active = answer.IsSuccess;
        reason.SceneObject.Active = !answer.IsSuccess;
        reason.Value = UIEntityShop.Reason(answer, data);
        buy.Clicked -= OnBuy;
        buy.Clicked += OnBuy;
    }

    public override void Deinit()
    {
        base.Deinit();
        buy.Clicked -= OnBuy;
    }

    /// <summary>
    /// Buy asks CanBuy again, so a row filled before things changed does not decide the purchase.
    /// </summary>
    private void OnBuy() => owner.Buy(definition);
}
