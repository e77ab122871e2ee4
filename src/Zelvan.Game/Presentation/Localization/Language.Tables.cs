/*
 * Finds out which languages have tables and reads the texts of one when asked. FolderOf turns a
 * code into a resource path, and both the search for languages and the loading go through it, so
 * they agree on the place. The getters of the available languages run Init on first use. Keys are
 * put in lower case here because Get looks them up that way.
 */
namespace Zelvan.SDK.Presentation;

public static partial class Language
{
    public const string SettingsAssetName = "_LocalizationSettings";
    public const string SettingsResourcesPath = "Languages/";
    public const string DefaultSettingsAssetPath = "Assets/Resources/Languages/";

    private static LocalizationSettings? settings;
    private static string[]? availableLanguages;
    private static LanguageCode[]? availableLanguageCodes;

    /// <summary>
    /// Reading this does not start Init, unlike the two lists below, so it is null until Init has
    /// run.
    /// </summary>
    public static LocalizationSettings? Settings => settings;

    public static string[] AvailableLanguages
    {
        get
        {
            Init();
            return availableLanguages ?? [];
        }
    }

    /// <summary>
    /// Hands out the array held here, so a caller that writes to it changes what HasLanguage finds.
    /// </summary>
    public static LanguageCode[] AvailableLanguageCodes
    {
        get
        {
            Init();
            return availableLanguageCodes ?? [];
        }
    }

    public static bool HasLanguage(LanguageCode _code) => Contains(AvailableLanguageCodes, _code);

    public static bool Contains<T>(T[] _array, T _value) => Array.IndexOf(_array, _value) >= 0;

    /// <summary>The table of a language, merged from the files of its folder; null when it has none.</summary>
    public static LocalizationTable? GetLanguageFile(LanguageCode _code)
    {
        var texts = Resources.LoadTable(FolderOf(_code));
        if (texts.Count == 0)
        {
            return null;
        }

        var table = new LocalizationTable { languageCode = _code };
        // ToDictionary throws when two keys differ only in case.
        table.Set(texts.ToDictionary(pair => pair.Key.ToLowerInvariant(), pair => pair.Value));
        return table;
    }

    private static void LoadSettings() =>
        settings = Resources.Load<LocalizationSettings>(SettingsResourcesPath + SettingsAssetName);

    /// <summary>
    /// EN gives "languages/en_table" with the default sheet name and "languages/en" without
    /// settings.
    /// </summary>
    private static string FolderOf(LanguageCode code) =>
        (settings?.GetSheetPath(code) ?? SettingsResourcesPath + code).ToLowerInvariant();

    // Only the language in use is read; another is read when the player switches to it.
    private static void LoadAvailableLanguages()
    {
        availableLanguageCodes = [.. Enum.GetValues<LanguageCode>().Where(code => Resources.HasTable(FolderOf(code)))];
        availableLanguages = [.. availableLanguageCodes.Select(code => code.ToString())];
    }

    private static Dictionary<string, string> LoadLanguageEntries(LanguageCode _code)
    {
        if (GetLanguageFile(_code) is { } table)
        {
            return table.Get();
        }

        Log.Error("Unable to load file ");
        // With no entries, Get shows each key between its marks.
        return [];
    }
}
