/*
 * Checks how the start language is chosen, how texts are looked up and filled in, how times are
 * worded, and how labels follow a language switch. Language is static, so tests write the tables
 * and preferences first and then call Language.Init or switch. UseTables supplies small tables of
 * its own, while the other tests read the content that is already set up.
 */
using System.Globalization;

namespace Zelvan.Game.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A stored language with a table wins. Otherwise the device decides: en-AU prefers EN_GB over
    /// EN_US, and pt-PT accepts PT_BR. A device language without a table falls back to EN, and with
    /// no English table the one that exists is used. A stored name that is no language gives an
    /// error and EN, even on a Russian device.
    /// </summary>
    [Theory]
    [InlineData("en-AU", "", "en_gb en_us ru", "EN_GB")]
    [InlineData("en-AU", "", "en_us ru", "EN_US")]
    [InlineData("pt-PT", "", "en pt_br", "PT_BR")]
    [InlineData("ru-RU", "", "en ru", "RU")]
    [InlineData("kk-KZ", "", "en kk", "KK")]
    [InlineData("de-DE", "", "en ru", "EN")]
    [InlineData("", "", "ar en", "EN")]
    [InlineData("ru-RU", "PT_BR", "pt_br ru", "PT_BR")]
    [InlineData("ru-RU", "FR", "en ru", "RU")]
    [InlineData("ru-RU", "elvish", "en ru", "EN", "ERORR: There is no language: [ELVISH]")]
    [InlineData("en-US", "", "ru", "RU", "Could not switch from language N to EN", "Switched to RU instead")]
    public void TheStartLanguageIsStoredOrTheDevicesOrTheDefault(
        string device, string stored, string tables, string expected, params string[] errors)
    {
        UseTables("hello: hi", tables.Split(' '));
        CultureInfo.CurrentUICulture = new CultureInfo(device);
        Preferences.SetString("Language", stored);
        // Expected errors are announced before Init, which is where they are logged.
        Array.ForEach(errors, app.ExpectError);

        Language.Init();

        // The choice is also written back to the preferences, replacing an unusable stored value.
        Assert.Equal((expected, expected), (Language.CurrentLanguage.ToString(), Preferences.GetString("Language")));
    }

    [Fact]
    public void KeysIgnoreCaseInEveryCultureAndPlaceholdersFillFromTheLast()
    {
        using var turkish = new CultureScope("tr-TR");
        UseTables("Title: \"{1} of {0}\"\npair: \"{0}{1}\"", "en", "it");
        Preferences.SetString("Language", "it");
        Language.Init();

        Assert.Equal(LanguageCode.IT, Language.CurrentLanguage);
        Assert.Equal("5 of 3", Language.Get("TITLE", "3", "5"));
        // {1} is filled first, turning "{0}{1}" into "{0}{0}", and then {0} becomes x in both
        // places. Filling from the front would leave "x{0}".
        Assert.Equal("xx", Language.Get("pair", "x", "{0}"));
        // A missing key comes back in lower case between marks, with its arguments appended, so it
        // is easy to spot on screen.
        Assert.Equal("#!#missing#!#, a, b", Language.Get("MISSING", "a", "b"));
        Assert.Equal("", Language.Get(null));
    }

    /// <summary>
    /// 59.9996 rounds up to a full minute. 93600 s is 26 hours, so 1 day 2 hours. Once there are
    /// days, minutes are dropped. 21 takes the singular and 12 the plural, although the plain last
    /// digit of 12 would suggest another form.
    /// </summary>
    [Theory]
    [InlineData(59, "59 с")]
    [InlineData(59.9996f, "1 мин")]
    [InlineData(90, "1 мин 30 с")]
    [InlineData(3600 * 5, "5 часов")]
    [InlineData(3600 * 22 + 60, "22 ч 1 мин")]
    [InlineData(93600, "1 день 2 часа")]
    [InlineData(86400 * 12 + 60, "12 дней")]
    [InlineData(86400 * 21 + 3600, "21 день 1 час")]
    public void DurationsTakeTheRightPlural(float seconds, string expected)
    {
        Language.SwitchLanguage(LanguageCode.RU);
        Assert.Equal(expected, Language.SecToTime(seconds));
    }

    [Fact]
    public void HoursFollowTheLanguage()
    {
        Language.Init();
        int[] hours = [0, 11, 12, 15, 30];
        // Hours 0 and 12 are both written as 12, and anything past 23 counts as 23, so 30 gives 11
        // pm, or 23:00 in Russian.
        Assert.Equal(["12 am", "11 am", "12 pm", "3 pm", "11 pm"], hours.Select(Language.HourToString));
        Language.CurrentLanguage = LanguageCode.RU;
        Assert.Equal("23:00", Language.HourToString(30));
    }

    [Fact]
    public void TextsFollowASwitchAtOnceOrWhenTheyAreNextShown()
    {
        Language.Init();
        var (shown, hidden) = (Label(), Label());
        hidden.SceneObject.Active = false;

        Language.CurrentLanguage = LanguageCode.RU;
        // An inactive label keeps its old text and catches up when it is activated.
        Assert.Equal(("Откроется на уровне 4", "Opens at level 4"), (shown.Value, hidden.Value));
        hidden.SceneObject.Active = true;
        Assert.Equal(shown.Value, hidden.Value);

        app.ExpectError("Could not switch from language RU to ZU");
        // A failed switch returns false and leaves RU in force. After the restart RU comes from
        // the preferences.
        Assert.False(Language.SwitchLanguage(LanguageCode.ZU));
        app.Restart();
        Language.Init();
        Assert.Equal(LanguageCode.RU, Language.CurrentLanguage);
    }

    [Fact]
    public void ATextInTheWorldFormatsItsArgumentsInEachLanguage()
    {
        Language.Init();
        var text = app.Add<TextMesh>();
        // The component keeps the key and the argument 4, so a switch formats the text anew
        // without a second call to Localize.
        text.SceneObject.Add<TextMeshLocale>().Localize("Level_needed", 4);
        Assert.Equal("Opens at level 4", text.Value);

        Language.CurrentLanguage = LanguageCode.RU;

        Assert.Equal("Откроется на уровне 4", text.Value);
    }

    private Text Label()
    {
        var text = app.Add(SceneObject.UI("Label")).Add<Text>();
        text.SceneObject.Add(new UILocale { _tag = "Level_needed", data = ["4"] });
        return text;
    }

    /// <summary>
    /// Writes the same yaml for each language as languages/&lt;language&gt;/texts.yaml in the
    /// test's data folder and points the content folder there. Call it before Language.Init, which
    /// picks from the languages it finds.
    /// </summary>
    private void UseTables(string yaml, params string[] languages)
    {
        Application.ContentFolder = app.DataFolder;
        foreach (var language in languages)
        {
            var folder = Directory.CreateDirectory(Path.Combine(app.DataFolder, "languages", language));
            File.WriteAllText(Path.Combine(folder.FullName, "texts.yaml"), yaml);
        }
    }
}
