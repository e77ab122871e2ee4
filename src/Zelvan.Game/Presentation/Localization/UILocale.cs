/*
 * Writes a tag's text to a Text component that it looks up when none is set, with a capital first
 * letter only if asked for and no arguments are given.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Keeps a UI text showing a tag in the current language.</summary>
public class UILocale : LocaleText<string>
{
    public bool capital;

    public UILocale() => (_tag, data) = ("", []);

    public Text? Text { get; set; }

    public string? LocaleTag
    {
        get => _tag;
        set
        {
            // An empty tag leaves the old text standing, because reWrite skips it.
            _tag = value;
            reWrite();
        }
    }

    /// <summary>
    /// Passing no arguments replaces data with an empty array.
    /// </summary>
    public void Refresh() => UpdateData();

    protected override void Show(string tag)
    {
        Text = Text.OrNull() ?? Get<Text>() ?? GetInChildren<Text>();
        Text?.Value = capital && data is null or [] ? tag.CapitalLocalize() : Language.Get(tag, data);
    }
}
