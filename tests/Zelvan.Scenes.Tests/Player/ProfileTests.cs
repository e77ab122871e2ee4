/*
 * Plays the game through a test harness, saves a profile, starts the game again and compares what
 * comes back with what was put in. Two tests block the preferences file to see when the player
 * hears of a failed save, and another writes spoiled values into the stored profile just before a
 * restart. Player.Current and PlayerData are static, so tests read them afresh once the restarted
 * game has loaded its player. The first test stands apart and compares the asset files on disk
 * with what the loader returns.
 */
namespace Zelvan.Scenes.Tests;

public class ProfileTests
{
    [Fact]
    public void Every_asset_file_loads_with_all_its_references()
    {
        using var app = new TestApp();
        var data = Path.Combine(Application.ContentFolder, "data");

        // Files whose parsed node has no tag are left out, so plain data may lie in the folder
        // without upsetting the comparison below.
        var assetFiles = Directory.GetFiles(data, "*.yaml", SearchOption.AllDirectories)
            .Count(file => DataNode.Parse(File.ReadAllText(file), file).HasTag);

        Assert.Equal(assetFiles, Resources.LoadAll<Asset>().Count);

        // Settings are found by their class, so a second file of one class would be ignored.
        Assert.Distinct(Resources.LoadAll<Asset>("settings").Select(settings => settings.GetType()));
    }

    [Fact]
    public void The_real_game_comes_back_with_its_profile()
    {
        using var game = new TestGame();
        game.WaitUntil(() => Player.Current is { Loaded: true });
        Player.Current.Nickname = "Zoë";
        PlayerData.Set("note", 5);
        Player.Current.Save(true);

        game.Restart();
        game.WaitUntil(() => Player.Current is { Loaded: true });

        // The session number is 2 because the first start and the restart count as one session
        // each.
        Assert.Equal(
            ("Zoë", 5, 2),
            (Player.Current.Nickname, PlayerData.Get<int>("note"), Player.Current.sessionNumber));
        Assert.Distinct(Player.Current.Components.Select(component => component.GetNameShort()));
    }

    [Fact]
    public void A_played_profile_is_stored_and_read_back_the_same_under_every_culture()
    {
        var expected = PlayAndRestart("");

        Assert.All(["de-DE", "tr-TR", "sv-SE"], culture => Assert.Equal(expected, PlayAndRestart(culture)));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_tried_again()
    {
        using var game = TestGame.InMenuAfter(5);
        // Saves fail from here until Dispose, which comes before the third save.
        var obstacle = new PreferencesBlocked(game.DataFolder);
        game.ExpectError("Could not write the preferences");
        void Save()
        {
            // The note counts the saves: 1 and 2 are reached while writing fails, and 3 is the one
            // that gets through.
            PlayerData.Set("note", PlayerData.Get<int>("note") + 1);
            Player.Current.Save(true);
            game.Wait(1);
        }

        Save();
        Assert.Equal(Language.Get("save_failed_title"), Window<UIDialog>().titleText.Value);
        game.Click(Window<UIDialog>().closeButton);
        Save();
        // The second failure must stay silent, since the player has already closed the dialog
        // once.
        Assert.False(IsOpen<UIDialog>());

        obstacle.Dispose();
        Save();
        game.Restart();
        game.WaitUntil(() => Player.Current is { Loaded: true });
        Assert.Equal(3, PlayerData.Get<int>("note"));
    }

    [Fact]
    public void A_newcomer_in_a_guided_picture_is_told_when_the_picture_is_done()
    {
        using var game = new TestGame();
        game.WaitUntilReady();
        // Declared after the game, so it is disposed first and the block is gone before the game
        // shuts down.
        using var blocked = new PreferencesBlocked(game.DataFolder);
        game.ExpectError("Could not write the preferences");

        Player.Current.Save(true);
        game.Wait(1);
        // The failure has happened, but the dialog is held back while the picture is still being
        // coloured.
        Assert.False(IsOpen<UIDialog>());

        game.FinishPicture();
        game.Click(Language.Get("done_take"));
        game.WaitUntil(() => IsOpen<UIDialog>());
        Assert.Equal(Language.Get("save_failed_title"), Window<UIDialog>().titleText.Value);
    }

    /// <summary>
    /// 2147483648 is int.MaxValue plus one, and 9223372036854775808 is long.MaxValue plus one.
    /// </summary>
    [Theory]
    [InlineData("lvl", "-5")]
    [InlineData("lvl", "NaN")]
    [InlineData("lvl", "abc")]
    [InlineData("lvl", "2147483648")]
    [InlineData("coins", "9223372036854775808")]
    [InlineData("coins", "1e308")]
    [InlineData("coins", "-7")]
    public void A_hostile_value_costs_that_value_and_no_more(string key, string value)
    {
        Dictionary<string, string>? hostile = null;
        using var game = TestGame.InMenuAfter(5, _ =>
        {
            // The callback also runs at the first start, when there is nothing to plant yet.
            if (hostile is not null)
            {
                PlayerProfileLocal.SaveToPrefs(hostile, PlayerProfile.GetPassword(Player.Sole), "data_0");
                Preferences.Flush();
            }
        });
        Own("gems", 9);
        Player.Current.Save(true);
        // A copy, so that spoiling an entry leaves the game's own dictionary alone. It is filled
        // after the save so that it holds the 9 gems.
        hostile = new(Player.GetLastLoadedProfile());
        if (key == "lvl")
        {
            hostile["lvl"] = value;
        }
        else
        {
            var items = JsonObject.FromJson(hostile["it"])!;
            // Coins sit in the JSON under "it", in one storage of the list "st", as the entry of
            // its list "i" whose "n" is the coin ID. Storages without "i" are skipped, and Single
            // throws unless exactly one entry matches.
            var coins = items.Get<JsonArray>("st")!.OfType<JsonObject>()
                .SelectMany(storage => storage.Get<JsonArray>("i")?.OfType<JsonObject>() ?? [])
                .Single(item => item.Get("n", 0) == Item.CoinID);
            coins["c"] = "hostile";
            // The value goes in as bare text in place of the quoted marker, because a typed number
            // could not hold one beyond the range of long.
            hostile["it"] = items.ToJson().Replace("\"hostile\"", value, StringComparison.Ordinal);
        }

        game.QuitAndReturn();

        // Level 5 is expected even when "lvl" itself was spoiled, so it cannot come from that
        // entry.
        Assert.Equal((5, 9), (Player.Current.level, (int)Owned("gems")));
        // The exact number of coins is left open; it just has to be one the game can hold.
        Assert.InRange(Owned("coins"), 0, PlayerItems.Current.mostHeld);
        Assert.All(
            SceneTree.FindAll<ResourceIndicator>().Select(counter => counter.label!.Value),
            label => Assert.InRange(label.Length, 1, 9));
    }

    private static Dictionary<string, string> PlayAndRestart(string culture)
    {
        // Set before the game starts and disposed after it, so the culture covers saving, quitting
        // and loading.
        using var scope = new CultureScope(culture);
        using var game = TestGame.InPicture("three-colours");
        game.FinishPicture();
        // A negative fraction is sensitive to culture: German, Turkish and Swedish all write the
        // decimal separator as a comma.
        PlayerData.Set("note", -0.5);
        Player.Current.Save(true);

        game.QuitAndReturn();
        // Saves once more after the restart, so the returned dictionary comes from values that
        // have already been through storage.
        Player.Current.Save(true);
        Assert.Equal(-0.5, PlayerData.Get<double>("note"));
        return new(Player.GetLastLoadedProfile());
    }
}
