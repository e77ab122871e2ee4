/*
 * Draws one pack and acts on its button. OnShow calls Init once Data is set, and subclasses extend
 * Init. OnClick chooses between a message, travel on the map, the gallery and a payment; a
 * completed payment runs SetPackPurchased, which buys the pack, calls the OnBuyPack hook and
 * refreshes the button.
 */
namespace Zelvan.Game.Screens;

/// <summary>The row of one pack; a tap buys the pack, opens its gallery or, on the map, selects it.</summary>
public class UIPackItem : PooledScrollPanelItem
{
    private const float ToastSeconds = 2;

    public Image image = null!;
    public Text titleText = null!;
    public Text progressText = null!;
    public Button playButton = null!;
    public ItemPrefab price = null!;

    /// <summary>"play" or "buy".</summary>
    public ModeSwitcher buttonMode = null!;

    /// <summary>Mode 1 is for a pack without pictures.</summary>
    public ModeSwitcher packItemMode = null!;

    public SceneObject newImageIndicator = null!;

    protected Pack data = null!;

    public override object? Data
    {
        get => data;
        // Null passes the cast, and OnShow then skips the drawing; an object of another type
        // throws.
        set => data = (Pack)value!;
    }

    public SceneObject Target => playButton.SceneObject;

    public override void OnShow()
    {
        if (Data is not null)
        {
            Init();
        }
    }

    public virtual void Init()
    {
        var done = data.Images.Count(picture => picture.Done);
        image.Sprite = data.Data.Icon;
        titleText.Value = data.Data.Title.ToUpperInvariant();
        progressText.Value = $"{done}/{data.Images.Count}";
        packItemMode.Mode = data.Images.Count == 0 ? 1 : 0;
        RefreshButton();
        // Marks an owned pack with an open picture and none finished: at 0/12 with one open it
        // shows, at 1/12 it hides.
        newImageIndicator.Active = data.IsPurchased && done == 0 && data.Images.Exists(picture => picture.Open);
        if (!data.IsPurchased)
        {
            price.Init(data.Data.Price);
        }
    }

    public void OnClick()
    {
        // Tested first, so a tap neither buys nor opens a pack without pictures, on the map or off
        // it.
        if (data.Images.Count == 0)
        {
            SoaringText.Show(Language.Get("failnotbuyable"), ToastSeconds);
        }
        else if (GUIManager.Instance.IsWindowOpened<UIMap>())
        {
            TravelThere();
        }
        else if (data.IsPurchased)
        {
            UIPackInfo.Show(data);
        }
        else
        {
            Pay(SetPackPurchased);
        }
    }

    public virtual void OnBuyPack()
    {
    }

    public void SetPackPurchased()
    {
        // Comes before RefreshButton, which chooses the button's mode from IsPurchased.
        data.Buy();
        OnBuyPack();
        RefreshButton();
    }

    public void SetCurrentPack()
    {
        PlayerSVGs.Current.SetCurrentPack(data);
        GUIManager.Instance.CloseAllWindows();
    }

    /// <summary>
    /// Attached once for the row; OnClick reads data at the time of the tap, so a change of pack
    /// needs no new handler.
    /// </summary>
    protected override void OnCreated() => playButton.Clicked += OnClick;

    private void TravelThere()
    {
        // Tested before IsPurchased, so a closed station is refused even when it is owned.
        if (!data.IsOpen)
        {
            SoaringText.Show(Language.Get("quest_required_noname"), ToastSeconds);
        }
        else if (data.IsPurchased)
        {
            SetCurrentPack();
        }
        else
        {
            // Selection waits for the payment, so until then the current pack and the open windows
            // stay as they are.
            Pay(() =>
            {
                SetPackPurchased();
                SetCurrentPack();
            });
        }
    }

    private void Pay(Action onPaid) =>
        ExPayment.Pay(data.Data.Price, onPaid, null, buttonMode.SceneObject, "need_miles", DisplayType.Normal);

    private void RefreshButton() => buttonMode.SetMode(data.IsPurchased ? "play" : "buy");
}
