using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>Keeps a text in the world showing a tag, formatted with arguments, in the current language.</summary>
public class TextMeshLocale : LocaleText<object?>
{
    public TextMesh? _text;

    public string? LocaleTag => _tag;

    protected override void Show(string tag)
    {
        _text = _text.OrNull() ?? Get<TextMesh>() ?? GetInChildren<TextMesh>();
        _text?.Value = data == null ? tag.Localize() : string.Format(CultureInfo.InvariantCulture, tag.Localize(), data);
    }
}
