namespace Zelvan.Game.Story;

/// <summary>The phone's home screen: the messenger, the gallery and a notice of who has written.</summary>
public class UIPhone : WindowBase
{
    public Button backBtn = null!;
    public Button galleryBtn = null!;
    public Button messengerBtn = null!;
    public Button notificationBtn = null!;
    public Image notificationImage = null!;

    /// <summary>Like <see cref="messengerModes"/>: 0 without a new dialog, 1 with one.</summary>
    public ModeSwitcher modes = null!;

    public ModeSwitcher messengerModes = null!;

    protected override void OnOpen()
    {
        backBtn.Clicked += Close;
        messengerBtn.Clicked += OpenMessenger;
        notificationBtn.Clicked += OpenMessenger;
        galleryBtn.Clicked += OpenGallery;

        var currentCharapter = CharacterEntities.CharacterWithNewOpenDialog;
        modes.Mode = messengerModes.Mode = currentCharapter is null ? 0 : 1;
        notificationImage.Sprite = currentCharapter?.Icon;
    }

    protected override void OnClose() =>
        Array.ForEach([backBtn, galleryBtn, messengerBtn, notificationBtn], button => button.RemoveListeners());

    private static void OpenMessenger() => Open<UIMessenger>();

    private static void OpenGallery() => Open<UIPackInfo>();
}
