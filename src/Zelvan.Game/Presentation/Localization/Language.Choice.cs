/*
 * Decides which language the game starts in and switches to it. Init does its work once, also when
 * a getter of the available languages is read first, and tries the stored name, then the device's
 * language, then the default. SwitchLanguage loads the texts and stores the choice, so a language
 * taken from the device counts as the stored one at the next start.
 */
using System.Globalization;

namespace Zelvan.SDK.Presentation;

public static partial class Language
{
    private static bool isInitialized;

    /// <summary>Starts in the stored language, else the device's, else the default one.</summary>
    public static void Init()
    {
        if (isInitialized)
        {
            return;
        }

        // Set before the work, because the getters used below call Init again and must find it
        // done.
        isInitialized = true;
        // The settings come first because they decide where each language's table is looked for.
        LoadSettings();
        LoadAvailableLanguages();
        if (AvailableLanguageCodes.Length > 0)
        {
            SwitchLanguage(StoredLanguage() ?? FirstLanguage());
        }
    }

    /// <summary>The code of a system language given by its English name; <c>N</c> for any other.</summary>
    public static LanguageCode LanguageNameToCode(string systemLanguage) => systemLanguage switch
    {
        "Afrikaans" => LanguageCode.AF,
        "Arabic" => LanguageCode.AR,
        "Basque" => LanguageCode.EU,
        "Belarusian" => LanguageCode.BE,
        "Bulgarian" => LanguageCode.BG,
        "Catalan" => LanguageCode.CA,
        "Chinese" => LanguageCode.ZH,
        "Czech" => LanguageCode.CS,
        "Danish" => LanguageCode.DA,
        "Dutch" => LanguageCode.NL,
        "English" => LanguageCode.EN,
        "Estonian" => LanguageCode.ET,
        "Faroese" => LanguageCode.FO,
        "Finnish" => LanguageCode.FI,
        "French" => LanguageCode.FR,
        "German" => LanguageCode.DE,
        "Greek" => LanguageCode.EL,
        "Hebrew" => LanguageCode.HE,
        "Hungarian" => LanguageCode.HU,
        "Icelandic" => LanguageCode.IS,
        "Indonesian" => LanguageCode.ID,
        "Italian" => LanguageCode.IT,
        "Japanese" => LanguageCode.JA,
        "Korean" => LanguageCode.KO,
        "Latvian" => LanguageCode.LV,
        "Lithuanian" => LanguageCode.LT,
        "Norwegian" => LanguageCode.NO,
        "Polish" => LanguageCode.PL,
        "Portuguese" => LanguageCode.PT,
        "Romanian" => LanguageCode.RO,
        "Russian" => LanguageCode.RU,
        "Serbo-Croatian" => LanguageCode.SH,
        "Slovak" => LanguageCode.SK,
        "Slovenian" => LanguageCode.SL,
        "Spanish" => LanguageCode.ES,
        "Swedish" => LanguageCode.SV,
        "Thai" => LanguageCode.TH,
        "Turkish" => LanguageCode.TR,
        "Ukrainian" => LanguageCode.UK,
        "Vietnamese" => LanguageCode.VI,
        _ => LanguageCode.N,
    };

    private static LanguageCode? StoredLanguage()
    {
        var name = Preferences.GetString(PreferenceKey);
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        // A name that matches no code comes back as EN, while a code whose table is missing counts
        // as nothing stored.
        var code = LocalizationSettings.GetLanguageEnum(name);
        return HasLanguage(code) ? code : null;
    }

    private static LanguageCode FirstLanguage()
    {
        var fallback = settings?.DefaultLanguage ?? LanguageCode.EN;
        // Without settings the device's language is still tried; an explicit false is what skips
        // it.
        if (settings is { UseSystemLanguageByDefault: false })
        {
            return fallback;
        }

        LanguageCode[] candidates = DeviceLanguage() switch
        {
            LanguageCode.EN => [LanguageCode.EN, LanguageCode.EN_GB, LanguageCode.EN_US],
            LanguageCode.PT => [LanguageCode.PT, LanguageCode.PT_BR],
            var code => [code],
        };
        // The first candidate with a table wins, so an English device gets EN_GB when EN has no
        // table. The fallback is not checked here; SwitchLanguage does that.
        return candidates.FirstOrDefault(HasLanguage, fallback);
    }

    private static LanguageCode DeviceLanguage()
    {
        var culture = CultureInfo.CurrentUICulture;
        // "Portuguese (Brazil)" is cut to "Portuguese" and becomes PT. Other names go by their
        // two-letter code, and one that matches nothing becomes EN. The invariant culture, whose
        // code is "iv", stays N and so raises no error in GetLanguageEnum.
        var code = LanguageNameToCode(culture.EnglishName.Split(" (")[0]);
        return code != LanguageCode.N || culture.TwoLetterISOLanguageName == "iv"
            ? code
            : LocalizationSettings.GetLanguageEnum(culture.TwoLetterISOLanguageName);
    }
}
