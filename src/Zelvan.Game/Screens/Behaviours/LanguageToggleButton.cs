/*
 * Switches one language's button between a chosen and a plain look, and passes clicks to OnPress
 * with its language. OnCreated measures the flag before SetActive can apply either size, so it has
 * to run first.
 */
namespace Zelvan.Game.Screens;

/// <summary>The button of one language, which stands out while that language is the chosen one.</summary>
public class LanguageToggleButton : Component
{
    private const float SelectedScale = 1.2f;

    public Image okImage = null!;
    public Image frameImage = null!;
    public Text activeText = null!;
    public Text passiveText = null!;
    public Image flagImage = null!;
    public SceneObject shadow = null!;
    public LanguageCode myLanguage;
    public Action<LanguageCode>? OnPress;

    private Vector2 defaultSize;
    private Vector2 selectedSize;

    public void SetActive(bool active)
    {
        okImage.SceneObject.Active = activeText.SceneObject.Active = shadow.Active = active;
        frameImage.SceneObject.Active = passiveText.SceneObject.Active = !active;
        flagImage.Rect.SizeDelta = active ? selectedSize : defaultSize;
    }

    protected override void OnCreated()
    {
        var label = myLanguage.GetLanguageLabel();
        // A label "ENGLISH" becomes "English"; an empty one is kept, because label[0] would throw
        // on it.
        activeText.Value = passiveText.Value =
            label.Length < 2 ? label : char.ToUpperInvariant(label[0]) + label[1..].ToLowerInvariant();
        defaultSize = flagImage.Rect.SizeDelta;
        selectedSize = defaultSize * SelectedScale;
        // OnPress is read at the click, so it may be assigned after the button is created.
        Get<Button>()?.Clicked += () => OnPress?.Invoke(myLanguage);
    }
}
