namespace Zelvan.SDK.Presentation;

/// <summary>Short ways from a tag to its text.</summary>
public static class ExLocalization
{
    public static string Localize(this string? _tag) => Language.Get(_tag);

    public static string CapitalLocalize(this string? _tag)
    {
        var text = _tag.Localize();
        return text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
    }

    /// <summary>The short label of a language button; "S" and "T" are simplified and traditional Chinese.</summary>
    public static string GetLanguageLabel(this LanguageCode _languageCode) => _languageCode switch
    {
        LanguageCode.ZH => "S",
        LanguageCode.TW => "T",
        _ => _languageCode.ToString(),
    };
}
