namespace Zelvan.SDK.GUI;

/// <summary>Keeps a UI text showing a tag in the current language.</summary>
public class UILocale : LanguageReciever
{
    [LocaleTag] public string? _tag = "";
    public bool capital;
    public string[]? data = [];

    public Text? Text { get; set; }

    public string? LocaleTag
    {
        get => _tag;
        set
        {
            _tag = value;
            reWrite();
        }
    }

    public void Localize(string? pTag, params string[]? data)
    {
        _tag = pTag;
        UpdateData(data);
    }

    public void UpdateData(params string[]? data)
    {
        this.data = data;
        reWrite();
    }

    public void Refresh() => UpdateData();

    public override void ChangedLanguage(LanguageCode _code) => reWrite();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        reWrite();
    }

    private void reWrite()
    {
        if (string.IsNullOrEmpty(_tag))
        {
            return;
        }

        Text = Text.OrNull() ?? Get<Text>() ?? GetInChildren<Text>();
        Text?.Value = capital && data is null or [] ? _tag.CapitalLocalize() : Language.Get(_tag, data);
    }
}
