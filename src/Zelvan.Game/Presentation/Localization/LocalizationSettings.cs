/*
 * Holds the start choices and the sheet naming that Language reads, and matches written code names
 * to LanguageCode values.
 */
using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>How the start language is chosen and where the language tables are found.</summary>
public class LocalizationSettings : Asset
{
    /// <summary>
    /// GetNames and GetValues both order by the enum's values, so an index found in one array fits
    /// the other.
    /// </summary>
    private static readonly string[] languageNames = Enum.GetNames<LanguageCode>();
    private static readonly LanguageCode[] languageEnums = Enum.GetValues<LanguageCode>();

    public bool UseSystemLanguageByDefault = true;
    public LanguageCode DefaultLanguage = LanguageCode.EN;
    public string SheetName = "{0}_Table";

    /// <summary>
    /// EN becomes "EN_Table" with the default pattern.
    /// </summary>
    public string GetSheetName(LanguageCode _code) => string.Format(CultureInfo.InvariantCulture, SheetName, _code);

    public string GetSheetPath(LanguageCode _code) => Language.SettingsResourcesPath + GetSheetName(_code);

    /// <summary>
    /// Tests a name in any letter case without the logged error and the EN that GetLanguageEnum
    /// gives for an unknown one.
    /// </summary>
    public static bool IsLanguageCode(string _languageString) =>
        languageNames.Contains(_languageString.ToUpperInvariant());

    public static LanguageCode GetLanguageEnum(string _langCode)
    {
        var name = _langCode.ToUpperInvariant();
        var index = Array.LastIndexOf(languageNames, name);
        if (index >= 0)
        {
            return languageEnums[index];
        }

        Log.Error($"ERORR: There is no language: [{name}]");
        return LanguageCode.EN;
    }
}
