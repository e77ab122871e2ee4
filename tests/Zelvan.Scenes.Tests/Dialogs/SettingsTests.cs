/*
 * Drives the settings, report and vote windows by the captions a player would press. Results are
 * read from the windows, from static game state and from game.Host.Opened, the list of addresses
 * handed to the system. Where a choice has to last, the test calls QuitAndReturn and looks again.
 * Server settings and preferences are written before the menu is entered, so that the windows find
 * them in place.
 */
namespace Zelvan.Scenes.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SoundNameAndLanguageAreChangedAndOutliveARestart()
    {
        // Pressing "Sounds" switches the effects off, and "Artist" is the default name, which
        // serves as the caption to press.
        game.Follow("Settings", "Sounds", "Artist");
        game.Type("Ann ");
        game.Follow("That's me", "English", "Русский");
        Assert.True(IsOpen<UILanguageSelect>());
        game.Escape();
        Assert.True(game.Shows("Русский") && IsOpen<UISettingsInterface>());

        game.QuitAndReturn();
        // The menu must be found by its Russian caption, which is itself proof that the language
        // was kept.
        game.Follow("Настройки");

        var window = Window<UISettingsInterface>();
        // The blank at the end of the name is kept. Mode 1 goes with sound effects off, mode 0
        // with music on.
        Assert.Equal(("Ann ", 1, 0), (window.playerName.Value, window.soundButton.Mode, window.musicButton.Mode));
        Assert.Equal((false, true), (SoundManager.sfx, SoundManager.music));
    }

    [Fact]
    public void ANameOfBlanksKeepsTheOldOne()
    {
        game.Follow("Settings", "Name");
        game.Type("   ");
        game.Follow("That's me");

        Assert.Equal("Artist", UIPlayerName.Shown);
    }

    [Fact]
    public void TheDefaultNameFollowsTheLanguage()
    {
        // No name has been typed here, so the shown one is still the default and must change with
        // the language.
        game.Follow("Settings", "English", "Русский");
        game.Escape();
        Assert.True(game.Shows("Художник"));

        game.QuitAndReturn();
        game.Follow("Настройки");
        Assert.Equal("Художник", Window<UISettingsInterface>().playerName.Value);
    }

    [Fact]
    public void ALinkShowsOnlyWithAnAddressAndOpensItOnce()
    {
        // Only this address is set, which is why the captions for the other two links must be
        // missing.
        ServerConfig.Instance.privacyPolicyURL = "https://example.org/privacy";

        game.Follow("Settings", "About");
        game.Escape();
        game.Follow("Privacy");

        Assert.False(game.Shows("Terms") || game.Shows("Community"));
        // The list holds this one address, so neither About nor Escape has opened anything.
        Assert.Equal(["https://example.org/privacy"], game.Host.Opened);
    }

    [Theory]
    [InlineData("", "Game data from ", "device: ")]
    [InlineData("It & broke", "Issue report from ", "It & broke\n\ndevice: ")]
    public void AShortReportGoesByMail(string typed, string subject, string start)
    {
        ServerConfig.Instance.helpEmail = "help@example.org";
        Preferences.SetString("data_0", "UEsD+/==");

        Report(typed);

        // Splits before unescaping: the "&" in the typed text would cut the body in two if the
        // link carried it unescaped. What remains is address, subject and body, in that order.
        var fields = Assert.Single(game.Host.Opened).Split('?', '&').Select(Uri.UnescapeDataString).ToArray();
        Assert.Equal(["mailto:help@example.org", $"subject={subject}{Player.Current.UserId}"], fields[..2]);
        Assert.StartsWith("body=" + start, fields[2]);
        // The stored profile closes the body, after whatever the player wrote.
        Assert.EndsWith("\n\nUEsD+/==", fields[2]);
        Assert.True(IsOpen<UISettingsInterface>());
    }

    /// <summary>
    /// Without an address no mail is opened at all. With one, a profile of 5000 characters is too
    /// long for the link, so a mail opens and the file is written too.
    /// </summary>
    [Theory]
    [InlineData("", 10, 0)]
    [InlineData("help@example.org", 5000, 1)]
    public void AReportThatNoLinkCanCarryIsSavedAndThePlayerToldWhere(string address, int profileLength, int mails)
    {
        ServerConfig.Instance.helpEmail = address;
        Preferences.SetString("data_0", new string('A', profileLength));

        Report("Stuck");

        var file = Assert.Single(Directory.GetFiles(game.DataFolder, "report-*"));
        // The file must carry the profile uncut, whatever its length.
        Assert.EndsWith("\n" + new string('A', profileLength), File.ReadAllText(file));
        Assert.True(game.Shows(file));
        Assert.Equal(mails, game.Host.Opened.Count);
        game.Follow("Got it");
        Assert.True(IsOpen<UISettingsInterface>());
    }

    [Theory]
    [InlineData("Rate the game", true)]
    [InlineData("Report a problem", false)]
    [InlineData("Escape", false)]
    [InlineData(null, false)]
    public void TheVoteIsAskedForAtItsThresholdAndRemembered(string? pressed, bool voted)
    {
        // The level condition is met from the start, which leaves the experience of 2 as the only
        // thing to wait for.
        var window = Window<UIVoteInterface>();
        (window.ShowAtLevel, window.ShowAtExperience) = (Player.Current.level, 2);
        PlayerItems.Current.AddItem(Item.ExperienceID, 1);
        game.Wait(5);
        PlayerItems.Current.AddItem(Item.ExperienceID, 1);
        game.Wait(1.9f);
        // Covers both waits: five seconds after the first point, which is not enough, and 1.9
        // seconds after the second, when the window is due but still held back.
        Assert.False(window.IsOpened);

        game.WaitUntil(() => window.IsOpened);
        game.Wait(0.4f);
        if (pressed == "Escape")
        {
            game.Escape();
        }
        else
        {
            // The close button has no case text of its own, so null stands for it.
            game.Click(pressed is null ? window.closeButton : game.Texts.Single(text => text.Value == pressed));
        }

        Assert.False(window.IsOpened);
        Assert.Equal(voted ? ["market://details?id=com.zelvan.colours"] : [], game.Host.Opened);

        game.QuitAndReturn();
        // Being shown is remembered even when the player declined; only the vote itself depends on
        // the button.
        Assert.Equal((voted, true), (UIVoteInterface.didVote, UIVoteInterface.shownToday));
    }

    private void Report(string typed)
    {
        game.Follow("Settings", "Report a problem");
        game.Type(typed);
        game.Follow("Continue");
    }
}
