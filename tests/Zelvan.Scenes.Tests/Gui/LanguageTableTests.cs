/*
 * Checks that the two language tables match and that the scene refers only to keys they hold. The
 * first test reduces each table to strings of key plus placeholders and compares the two sets in
 * both directions. The second starts a game and gathers locale tags from the scene, inactive
 * objects included.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Scenes.Tests;

public partial class LanguageTableTests
{
    [Fact]
    public void EveryLanguageHasEveryKeyWithTheSamePlaceholders()
    {
        using var app = new TestApp();
        Assert.Equal([LanguageCode.EN, LanguageCode.RU], Language.AvailableLanguageCodes);
        var (english, russian) = (Shapes(LanguageCode.EN), Shapes(LanguageCode.RU));

        Assert.Empty(english.Except(russian).Select(shape => "not in Russian: " + shape));
        Assert.Empty(russian.Except(english).Select(shape => "not in English: " + shape));
    }

    [Fact]
    public void NoTextOfTheSceneNamesAMissingKey()
    {
        using var game = new TestGame();
        game.Wait(1);

        var modeTags = SceneTree.FindAll<ModeSwitcher>(includeInactive: true)
            .SelectMany(switcher => switcher.ModeObjects.SelectMany(mode => mode.Data))
            .OfType<SwitchLocale>()
            .Select(item => item.Tag?.Tag);
        // A ModeSwitcher's tags sit in its mode data and may not be on any UILocale yet, so both
        // sources are joined.
        var tags = SceneTree.FindAll<UILocale>(includeInactive: true).Select(text => text.LocaleTag).Concat(modeTags);

        Assert.Empty(tags.Where(tag => !string.IsNullOrEmpty(tag) && !Language.Has(tag)).Distinct());
        Assert.False(game.Shows("#!#"));
    }

    /// <summary>
    /// A key k with the text "{1} of {0}, {1}" becomes "k {0} {1}", so word order and repeats may
    /// differ between languages.
    /// </summary>
    private static string[] Shapes(LanguageCode code) =>
    [
        .. from pair in Language.GetLanguageFile(code)!.Get()
           let placeholders = Placeholder().Matches(pair.Value).Select(match => match.Value).Distinct().Order()
           select string.Join(' ', [pair.Key, .. placeholders]),
    ];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
