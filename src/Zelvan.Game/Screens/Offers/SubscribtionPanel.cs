/*
 * Shows the subscription's text and price inside another screen and opens its window on a tap. The
 * panel's visibility is settled once the player is loaded, by the level set on that window. Text
 * and listener are set at each enabling.
 */
namespace Zelvan.Game.Screens;

/// <summary>A panel in another screen that tells of the subscription and leads to its window.</summary>
public class SubscribtionPanel : Component
{
    public Button subscribeButton = null!;
    public string subscribtionBundle = "";
    [LocaleTag] public string subActiveTag = "";
    [LocaleTag] public string subInactiveTag = "";
    public Text subscribeText = null!;

    public GoodBundle? good => BundlesController.GetBundle(subscribtionBundle);

    public void OpenSubscribeUI() => WindowBase.Open<UISubscribtion>();

    protected override void OnCreated() => WhenPlayer.Loaded(this, () =>
    {
        // If the window isn't found, the comparison with null is false and the panel is hidden.
        SceneObject.Active = Player.Current.level >= GUIManager.Instance.GetWindow<UISubscribtion>()?.level;
        if (!SceneObject.Active)
        {
            Player.OnLevelUp += OnLevelUp;
        }
    });

    protected override void OnDestroyed() => Player.OnLevelUp -= OnLevelUp;

    protected override void OnEnabled()
    {
        // Without a bundle the button gets no listener and the text stays as it was.
        if (good is { } bundle)
        {
            subscribeButton.Clicked += OpenSubscribeUI;
            subscribeText.Value = Language.Get(bundle.IsActive ? subActiveTag : subInactiveTag, bundle.PriceText);
        }
    }

    protected override void OnDisabled() => subscribeButton.RemoveListeners();

    private void OnLevelUp(Player player)
    {
        Player.OnLevelUp -= OnLevelUp;
        SceneObject.Active = true;
    }
}
