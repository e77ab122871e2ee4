/*
 * Checks a language button's label in two roles: as an entry showing a given language in that
 * language's font, and as a standing label that follows the current language. The constructor
 * initialises Language and puts the entry into the HUD before a test uses it.
 */
using Zelvan.Scenes;

namespace Zelvan.Game.Tests;

public sealed class LanguageEntryTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly UILanguageSelectButton entry = new();

    public LanguageEntryTests()
    {
        Language.Init();
        var row = Kit.Row(Kit.Label().FontSize(31).As(out entry.Text)).Clickable(out entry.Button).With(entry);
        app.AddGui(SettingsWindows.Languages()).Hud.AddChild(row);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnEntryTakesTheFontOfItsOwnLanguageOnceAndGivesItBack()
    {
        DataManager.Register(new LanguageFontSwapperSettings
        {
            swappers = [new() { Code = LanguageCode.RU, Swaps = [new() { Source = Font.Heavy, fontResize = 1.5f }] }],
        });

        // Applied twice on purpose: 31 × 1.5 gives 46, and scaling that result again would give
        // 69.
        entry.Init(new(LanguageCode.RU, "Русский"));
        entry.Init(new(LanguageCode.RU, "Русский"));
        Assert.Equal(46, entry.Text.FontSize);

        entry.Init(new(LanguageCode.EN, "English"));
        Assert.Equal(31, entry.Text.FontSize);
    }

    [Fact]
    public void AStandingLabelFollowsTheLanguage()
    {
        entry.ShowAsCurrentLanguage = true;

        Language.SwitchLanguage(LanguageCode.RU);

        Assert.Equal("Русский", entry.Text.Value);
    }
}
