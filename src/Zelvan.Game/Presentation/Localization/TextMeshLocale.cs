using System.Globalization;

namespace Zelvan.SDK;

/// <summary>Keeps a text in the world showing a tag, formatted with arguments, in the current language.</summary>
public class TextMeshLocale : LanguageReciever
{
    [LocaleTag] public string? _tag;
    public object?[]? data;
    public TextMesh? _text;

    public string? LocaleTag => _tag;

    public void Localize(string? pTag, params object?[]? data)
    {
        _tag = pTag;
        UpdateData(data);
    }

    public void UpdateData(params object?[]? data)
    {
        this.data = data;
        reWrite();
    }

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

        _text = _text.OrNull() ?? Get<TextMesh>() ?? GetInChildren<TextMesh>();
        _text?.Value = data == null
            ? _tag.Localize()
            : string.Format(CultureInfo.InvariantCulture, _tag.Localize(), data);
    }
}
