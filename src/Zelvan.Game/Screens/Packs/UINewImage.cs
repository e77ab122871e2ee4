/*
 * Pops up when Pack.OnImageOpened fires, which it listens to from its creation on, not just while
 * open. Show opens the window, fills it and keeps the picture for ColorNow, which closes the
 * window and starts play. Button handlers are added on opening and removed on closing, so they do
 * not pile up.
 */
namespace Zelvan.Game.Screens;

/// <summary>Announces a picture that a reward has opened.</summary>
public class UINewImage : WindowBase, IPointerClickHandler
{
    public Button saveButton = null!;
    public Button colorButton = null!;
    public Button svgButton = null!;
    public RawImage image = null!;
    public ItemPrefab price = null!;
    public Text packTittle = null!;

    private PackImage newImage = null!;

    public void Show(PackImage newImage)
    {
        Open();
        // The ImageHolder's preview is used when the picture's own data has none.
        image.Texture = newImage.Data.Preview ?? ImageHolder.GetPreview(newImage.Name);
        price.SceneObject.Active = newImage.Data.Price.Count > 0;
        price.Init(newImage.Data.Price);
        packTittle.Value = newImage.Owner.Data.Title;
        this.newImage = newImage;
    }

    public void ColorNow()
    {
        Close();
        GameModeSwitcher.Play(newImage, null);
    }

    public void OnPointerClick(PointerEvent pointer) => Close();

    protected override void OnCreated() => Pack.OnImageOpened += Show;

    protected override void OnDestroyed() => Pack.OnImageOpened -= Show;

    protected override void OnOpen()
    {
        saveButton.Clicked += Close;
        colorButton.Clicked += ColorNow;
        svgButton.Clicked += ColorNow;
    }

    protected override void OnClose()
    {
        saveButton.RemoveListeners();
        colorButton.RemoveListeners();
        svgButton.RemoveListeners();
        // Placed here so that saving, colouring and a plain tap all reach it.
        SlotMachineSettings.Instance.OrNull()?.AddImage();
    }
}
