/*
 * Prepares the start window for one picture and binds its buttons to fit. Open(PackImage) stores
 * the picture, whether the gallery is open and whether progress is saved before it calls Open(),
 * because OnOpen reads those fields. OnClose removes the listeners, so the next opening can bind
 * different ones, and reopens the gallery if it was open before.
 */
namespace Zelvan.Game.Screens;

/// <summary>Shows a picture before it is played, and offers to continue one that has saved progress.</summary>
public partial class UIStartLevel : WindowBase
{
    private const float LayoutDelay = 0.1f;

    public Button _closeBtn = null!;
    public Button _playBtn = null!;
    public Button _playWithAdsBtn = null!;
    public Text? _tittleText;
    public RawImage image = null!;

    /// <summary>The price of starting again.</summary>
    public ItemPrefab? _btnPriceItemPrefab;

    /// <summary>The price of a picture without progress.</summary>
    public ItemPrefab? _wndPriceItemPrefab;

    /// <summary>Set to mode 1 for a picture with saved progress, otherwise to 0.</summary>
    public List<ModeSwitcher> switchers = [];

    public int _adsButtonMinPlayerLevel;

    private PackImage? _image;
    private LayoutGroup[]? layoutGroups;
    private bool galleryWasOpened;
    private bool _hasProgress;

    /// <summary>
    /// Asks the current player for a picture when none has been set, and keeps the answer for later
    /// reads.
    /// </summary>
    private PackImage Picture => _image ??= PlayerSVGs.Current.GetImage()!;

    public static void Show(PackImage image) => GUIManager.Instance.GetWindow<UIStartLevel>()?.Open(image);

    public void Open(PackImage image)
    {
        _image = image;
        galleryWasOpened = GUIManager.Instance.IsWindowOpened<UIPackInfo>();
        _hasProgress = SVGGameController.HasProgress(image.Name);
        switchers.ForEach(switcher => switcher.Mode = _hasProgress ? 1 : 0);
        Open();
    }

    protected override void OnEnabled()
    {
        layoutGroups ??= [.. GetAllInChildren<LayoutGroup>(includeInactive: true)];
        // The groups are collected once, inactive ones included, but rebuilt 0.1 seconds after
        // each enabling.
        this.CallTimeout(() => Array.ForEach(layoutGroups, group => Layout.Rebuild(group.Rect)), LayoutDelay);
    }

    protected override void OnOpen()
    {
        _closeBtn.Clicked += Close;
        // With saved progress this button restarts and the video button continues; without it,
        // this one plays and the video button adds a reward.
        _playBtn.Clicked += _hasProgress ? RestartLevel : PlayLevel;
        _playWithAdsBtn.Clicked += _hasProgress ? PlayWithProgressAdsBtn : PlayAndAddBoosterAdsBtn;

        // Continuing is offered at any level.
        _playWithAdsBtn.SceneObject.Active = _hasProgress || Player.Current.level >= _adsButtonMinPlayerLevel;
        _tittleText?.Value = Picture.IsLine
            ? $"{Language.Get("level_number")} {Picture.Level + 1}"
            : Picture.Owner.Data.Title;
        // Saved progress bypasses the pack's preview in favour of ImageHolder's, which otherwise
        // serves only when the pack has none.
        image.Texture = (_hasProgress ? null : Picture.Data.Preview) ?? ImageHolder.GetPreview(Picture.Name);
        ShowPrice(_hasProgress ? _btnPriceItemPrefab : _wndPriceItemPrefab);
    }

    protected override void OnClose()
    {
        if (galleryWasOpened)
        {
            UIPackInfo.Show(Picture.Owner);
        }

        _closeBtn.RemoveListeners();
        _playBtn.RemoveListeners();
        _playWithAdsBtn.RemoveListeners();
    }

    private void ShowPrice(ItemPrefab? view)
    {
        // A price with a count of 0 hides the view, though Init still fills it.
        view?.SceneObject.Active = Picture.Data.Price.Count > 0;
        view?.Init(Picture.Data.Price);
    }
}
