/*
 * Holds the texts of the current language and swaps them as a whole. SwitchLanguage checks that
 * the language has a table, DoSwitch loads it and tells the receivers, and Get reads from the
 * loaded entries. Has and Get do not start Init, so keys count as missing until a language has
 * been switched to.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>The current language and its texts.</summary>
public static partial class Language
{
    private const string MissingMark = "#!#";
    private const string PreferenceKey = "Language";

    private static LanguageCode currentLanguage;
    private static Dictionary<string, string> currentEntries = [];

    public static IReadOnlyDictionary<string, string> CurrentEntries => currentEntries;

    public static LanguageCode CurrentLanguage
    {
        get => currentLanguage;
        set
        {
            if (value != currentLanguage)
            {
                SwitchLanguage(value);
            }
        }
    }

    public static bool Has(string? _key) => _key != null && currentEntries.ContainsKey(_key.ToLowerInvariant());

    /// <summary>The text of a key with "{0}", "{1}"... filled in; a missing key shows between "#!#" marks.</summary>
    public static string Get(string? _key, params string?[]? _values)
    {
        if (_key == null)
        {
            return "";
        }

        _values ??= [];
        var key = _key.ToLowerInvariant();
        if (!currentEntries.TryGetValue(key, out var text))
        {
            // A missing "Gold" with the value "5" gives "#!#gold#!#, 5".
            return string.Join(", ", [MissingMark + key + MissingMark, .. _values]);
        }

        // Runs from the last value to the first, so a "{0}" inside a later value is filled too. A
        // null value removes its placeholder.
        for (var i = _values.Length - 1; i >= 0; i--)
        {
            text = text.Replace($"{{{i}}}", _values[i], StringComparison.Ordinal);
        }

        return text;
    }

    public static bool SwitchLanguage(LanguageCode _code)
    {
        // This runs Init if it has not run yet, which first switches to the start language.
        if (HasLanguage(_code))
        {
            DoSwitch(_code);
            return true;
        }

        Log.Error($"Could not switch from language {currentLanguage} to {_code}");
        // A language already in use stays; N stands for none, and then a substitute is loaded. The
        // result is false either way.
        if (currentLanguage == LanguageCode.N)
        {
            SwitchToAnyInsteadOf(_code);
        }

        return false;
    }

    private static void SwitchToAnyInsteadOf(LanguageCode wanted)
    {
        if (AvailableLanguageCodes is [var first, ..])
        {
            DoSwitch(first);
            Log.Error($"Switched to {currentLanguage} instead");
            return;
        }

        Log.Error(settings != null
            ? "Please verify that you have the file: Resources/" + settings.GetSheetPath(wanted)
            : "Please verify that you have Language Tables in Resources folder");
    }

    private static void DoSwitch(LanguageCode _code)
    {
        Preferences.SetString(PreferenceKey, _code.ToString());
        // Language and entries must both be replaced before the receivers are told, because they
        // fetch their texts again at once.
        currentLanguage = _code;
        currentEntries = LoadLanguageEntries(_code);
        LanguageReciever.OnChangedLanguage(_code);
    }
}
