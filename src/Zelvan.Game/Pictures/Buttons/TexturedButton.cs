/*
 * Fills a pooled gallery cell from whichever picture it currently holds. Data receives the
 * picture, and OnShow passes it to Init, which picks the mode, the number or price, and the
 * preview. A tap opens the level window for an open picture and otherwise shows a message.
 */
using System.Globalization;

namespace Zelvan.Game.Pictures;

/// <summary>A picture in a pack's gallery: its preview with its number or its price, or a lock.</summary>
public class TexturedButton : Component, IPooledScrollPanelItem
{
    public RawImage image = null!;
    public Button button = null!;
    public ItemPrefab price = null!;
    public Text levelText = null!;

    /// <summary>Has the modes "lock", "level" and "open".</summary>
    public ModeSwitcher mode = null!;

    public SceneObject openIndicator = null!;

    public PackImage? data { get; private set; }

    public object? Data
    {
        get => data;
        set => data = (PackImage?)value;
    }

    public void Init(PackImage picture)
    {
        var isTouched = picture.Done || SVGGameController.HasProgress(picture.Name);

        // A picture already begun is no longer new to the player.
        openIndicator.Active = picture is { Open: true, IsLine: false } && !isTouched;
        if (!picture.Open)
        {
            mode.SetMode("lock");
            return;
        }

        if (picture.IsLine)
        {
            // Level counts from 0, so level 0 is shown as 1.
            levelText.Value = (picture.Level + 1).ToString(CultureInfo.InvariantCulture);
            mode.SetMode("level");
        }
        else
        {
            mode.SetMode("open");
            price.SceneObject.Active = picture.Data.Price.Count > 0;
            price.Init(picture.Data.Price);
        }

        // A picture done or in progress takes its image from ImageHolder; an untouched one uses
        // its own Preview, and ImageHolder only when that is null.
        image.Texture = (isTouched ? null : picture.Data.Preview) ?? ImageHolder.GetPreview(picture.Name);
    }

    public void OnShow()
    {
        if (data is not null)
        {
            Init(data);
        }
    }

    public void OnHide()
    {
    }

    public void OnBtnClick()
    {
        // A cell with no data fails this pattern too and shows the message.
        if (data is { Open: true })
        {
            UIStartLevel.Show(data);
        }
        else
        {
            SoaringText.Show(Language.Get("quest_required_noname"), 2);
        }
    }

    protected override void OnCreated() => button.Clicked += OnBtnClick;
}
