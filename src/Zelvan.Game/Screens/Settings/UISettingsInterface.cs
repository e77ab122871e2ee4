namespace Zelvan.Game.Screens;

/// <summary>The settings: sound, music, the player's name, the maker's pages and the issue report.</summary>
public partial class UISettingsInterface : WindowBase
{
    private const int SwitchedOn = 0;
    private const int SwitchedOff = 1;

    public static UISettingsInterface? instance;

    public Button closeButton = null!;

    /// <summary>A switcher on a button, with the modes on and off.</summary>
    public ModeSwitcher soundButton = null!;

    /// <inheritdoc cref="soundButton"/>
    public ModeSwitcher musicButton = null!;

    /// <summary>One log-in button for each social network.</summary>
    public UIWrapperConnection[] wrapperButtons = [];
    public Button forumButton = null!;
    public Button helpButton = null!;
    public Button policyButton = null!;
    public Button infoButton = null!;
    public Button termsButton = null!;
    public Text playerName = null!;

    /// <summary>Uploads the profile to the profile server; shown only where that can happen.</summary>
    public Button saveButton = null!;

    public static void Show() => Open<UISettingsInterface>();

    public void Forums() => ServerConfig.OpenForum();

    public void OpenPolicy() => NativeTools.OpenURL(ServerConfig.PrivacyPolicyURL);

    /// <summary>Keeps a copy of the profile on the profile server, and tells the player how that went.</summary>
    public async void SaveToServer()
    {
        if (ServerProfilesConfig.IsProfileUploadEnabled)
        {
            var saved = await ProfileUploader.TryUploadProfile(Player.Current, true);
            Messages.Show(Language.Get(saved ? "cloud_saved" : "cloud_not_saved"), 3);
        }
    }

    public void Init()
    {
        soundButton.Mode = SoundManager.sfx ? SwitchedOn : SwitchedOff;
        musicButton.Mode = SoundManager.music ? SwitchedOn : SwitchedOff;
        foreach (var button in wrapperButtons)
        {
            button.Refresh();
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        closeButton.Clicked += Close;
        infoButton.Clicked += () => GUIManager.Instance.GetWindow<UISystemInfo>()?.Show(CurrentBundle.fullInfo);
        termsButton.Clicked += () => NativeTools.OpenURL(ServerConfig.LicenceAgreementURL);
        forumButton.Clicked += Forums;
        helpButton.Clicked += Help;
        policyButton.Clicked += OpenPolicy;
        saveButton.Clicked += SaveToServer;
        soundButton.Require<Button>().Clicked += () => Flip(soundButton, SoundManager.sfx, SoundManager.ToggleSound);
        musicButton.Require<Button>().Clicked += () => Flip(musicButton, SoundManager.music, SoundManager.ToggleMusic);
    }

    protected override void OnOpen()
    {
        termsButton.SceneObject.Active = ServerConfig.LicenceAgreementURL.Length > 0;
        policyButton.SceneObject.Active = ServerConfig.PrivacyPolicyURL.Length > 0;
        forumButton.SceneObject.Active = ServerConfig.FormumURL.Length > 0;
        saveButton.SceneObject.Active = ServerProfilesConfig.IsProfileUploadEnabled &&
            ServerProfilesConfig.ProfileURL.Length > 0 && Player.Current.UserId != Player.Current.IMEI;
        Init();
        playerName.Value = UIPlayerName.Shown;
    }

    private static void Flip(ModeSwitcher look, bool wasOn, Action<bool> toggle)
    {
        look.Mode = wasOn ? SwitchedOff : SwitchedOn;
        toggle(!wasOn);
    }
}
