namespace Zelvan.Game.Screens;

/// <summary>A picture of the test window, which a tap plays.</summary>
public class UITestImageItem : Component
{
    public RawImage preview = null!;
    public Button startButton = null!;

    private PackImage packImage = null!;

    public void Init(PackImage image)
    {
        packImage = image;
        preview.Texture = image.Data.Preview ?? ImageHolder.GetPreview(image.Name);
    }

    protected override void OnCreated() => startButton.Clicked += () => GameModeSwitcher.Play(packImage, null);
}
