namespace Zelvan.Game.Screens;

/// <summary>Lists the game's languages, each in its own words, and goes back to the settings.</summary>
public class UILanguageSelect : WindowBase
{
    public Button BackButton = null!;

    /// <summary>Its entries are <see cref="UILanguageSelectButton"/>s.</summary>
    public GUIList Options = null!;
    public LanguageInfo[] LanguageNames = [];

    private bool isInit;

    /// <summary>The entry of the language in use; null when it has none or there is no window.</summary>
    internal static LanguageInfo? CurrentInfo =>
        (Existing.GetValueOrDefault(typeof(UILanguageSelect)) as UILanguageSelect)?.LanguageNames
        .FirstOrDefault(info => info.Code == Language.CurrentLanguage);

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        foreach (var info in LanguageNames)
        {
            var option = Options.GetItem<UILanguageSelectButton>(_customCondition: null, _createIfNotExists: true)!;
            option.Init(info);
            option.Button.Clicked += () => Language.SwitchLanguage(info.Code);
        }
    }

    protected override void OnCreated() => BackButton.Clicked += Close;

    protected override void OnOpen() => Init();

    protected override void OnClose() => UISettingsInterface.Show();

    /// <summary>A language and its name in that language.</summary>
    public record LanguageInfo(LanguageCode Code, string LocalName);
}
