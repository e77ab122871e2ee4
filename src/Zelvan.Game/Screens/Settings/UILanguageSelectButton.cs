namespace Zelvan.Game.Screens;

/// <summary>An entry of the language list, or a standing label of the language in use.</summary>
public class UILanguageSelectButton : GUIItem
{
    public Text Text = null!;
    public Button Button = null!;

    /// <summary>Takes mode 1 while this is the language in use.</summary>
    public ModeSwitcher? mode;
    public bool ShowAsCurrentLanguage;

    private (Font Font, int Size, float LineSpacing)? original;
    private LanguageCode usedCode;

    public bool isActive
    {
        get => mode?.Mode == 1;
        set => mode?.Mode = value ? 1 : 0;
    }

    public void Init(UILanguageSelect.LanguageInfo? info)
    {
        Init();
        if (info is null)
        {
            return;
        }

        usedCode = info.Code;
        ChangedLanguage(Language.CurrentLanguage);
        if (!ShowAsCurrentLanguage)
        {
            UseFontOf(info.Code);
        }

        Text.Value = info.LocalName;
    }

    public void ChangedLanguage(LanguageCode code)
    {
        isActive = code == usedCode;
        if (ShowAsCurrentLanguage)
        {
            SetCurrentLanguage(code);
        }
    }

    public void SetCurrentLanguage(LanguageCode code)
    {
        if (UILanguageSelect.CurrentInfo is { } current && current.Code != usedCode)
        {
            Init(current);
        }
    }

    public override void Deinit()
    {
        base.Deinit();
        Button.RemoveListeners();
    }

    protected override void OnEnabled()
    {
        LanguageReciever.OnLanguageChanged += ChangedLanguage;
        ChangedLanguage(Language.CurrentLanguage);
    }

    protected override void OnDisabled() => LanguageReciever.OnLanguageChanged -= ChangedLanguage;

    // The name is written in its own script, which the font of the language in use may lack.
    private void UseFontOf(LanguageCode code)
    {
        (Text.Font, Text.FontSize, Text.LineSpacing) = original ??= (Text.Font, Text.FontSize, Text.LineSpacing);
        LanguageFontSwapperSettings.GetInfo(code)?.Swaps.FirstOrDefault(swap => swap.Source == Text.Font)?.Apply(Text);
    }
}
