/*
 * Keeps its label on the name of the language in use, checking when it is enabled and at each
 * language change.
 */
namespace Zelvan.Game.Screens;

/// <summary>Names the language in use, and opens the language window.</summary>
public class UIOpenLanguageButton : Component
{
    public Text Text = null!;
    public Button Button = null!;

    private LanguageCode usedCode;

    public void Init(UILanguageSelect.LanguageInfo info)
    {
        (usedCode, Text.Value) = (info.Code, info.LocalName);
        // Comes back through SetCurrentLanguage, which stops there because usedCode already
        // matches the current entry.
        ChangedLanguage(Language.CurrentLanguage);
    }

    public void ChangedLanguage(LanguageCode code) => SetCurrentLanguage(code);

    public void SetCurrentLanguage(LanguageCode code)
    {
        // Without an entry for the language the label stays as it is.
        if (UILanguageSelect.CurrentInfo is { } current && current.Code != usedCode)
        {
            Init(current);
        }
    }

    protected override void OnEnabled()
    {
        Button.Clicked += () => WindowBase.Open<UILanguageSelect>();
        LanguageReciever.OnLanguageChanged += ChangedLanguage;
        ChangedLanguage(Language.CurrentLanguage);
    }

    protected override void OnDisabled()
    {
        // The click handler is a lambda that no field keeps, so it is removed with all the others;
        // otherwise each enabling would add one more.
        Button.RemoveListeners();
        LanguageReciever.OnLanguageChanged -= ChangedLanguage;
    }
}
