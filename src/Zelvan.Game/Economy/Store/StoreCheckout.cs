namespace Zelvan.SDK.Economy;

/// <summary>The local store's question whether to buy, shown over everything else.</summary>
public class StoreCheckout : Component
{
    /// <summary>Everything that is seen; on only while a question is open.</summary>
    public SceneObject overlay = null!;
    public Image icon = null!;
    public Text title = null!;
    public Text description = null!;
    public Text price = null!;
    public Button buyButton = null!;
    public Button cancelButton = null!;

    private (Action OnBuy, Action OnCancel)? question;

    public bool IsAsking => question is not null;

    /// <summary>Shows the product and later runs exactly one of the two actions.</summary>
    public void Ask(StoreProduct product, Sprite? picture, Action onBuy, Action onCancel)
    {
        question = (onBuy, onCancel);
        icon.Sprite = picture;
        icon.Enabled = picture is not null;
        title.Value = product.Title;
        description.Value = product.Description;
        price.Value = product.PriceText;
        overlay.Active = true;
        Input.Capture(Key.Escape, Cancel);
    }

    public void Buy() => Close()?.OnBuy();

    public void Cancel() => Close()?.OnCancel();

    protected override void OnCreated()
    {
        overlay.Active = false;
        buyButton.Clicked += Buy;
        cancelButton.Clicked += Cancel;
    }

    protected override void OnDisabled() => Cancel();

    private (Action OnBuy, Action OnCancel)? Close()
    {
        var answered = question;
        question = null;
        Input.Release(Key.Escape, Cancel);
        overlay.Active = false;
        return answered;
    }
}
