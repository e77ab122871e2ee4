using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Presentation;

/// <summary>A localization key that data holds in place of a text.</summary>
public class StringLocale(string? _tag)
{
    [LocaleTag] public string? tag = _tag;

    public StringLocale() : this("")
    {
    }

    public string? Tag
    {
        get => tag;
        set => tag = value;
    }

    /// <summary>Reads the localized text; writing replaces the tag.</summary>
    public string? Text
    {
        get => tag == null ? null : Language.Get(tag);
        set => tag = value;
    }

    public string Get(params string?[]? _data) => Language.Get(tag, _data);

    public override string? ToString() => Text;

    [return: NotNullIfNotNull(nameof(locale))]
    public static implicit operator string?(StringLocale? locale) => locale?.Text;

    public static implicit operator StringLocale(string? tag) => new(tag);
}
