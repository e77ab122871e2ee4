/*
 * Checks that two games which share one saved profile leave each other's sections intact. The
 * constants hold those sections as JSON text. The first test plants them in the colouring game's
 * save, has that game load and save again, and compares the text. The second starts the village
 * from the same constants and checks the clicks, quests and items it builds from them, so a change
 * to a constant touches both tests.
 */
using System.Globalization;

namespace Zelvan.Scenes.Tests.World;

public class SharedProfileTests
{
    private const string Clicks = """{"t":-8584547312854775808,"c":[{"i":1,"c":4}]}""";
    private const string Done = """{"cmp":[65536]}""";
    private const string Ground = """[{"i":{"n":40,"c":3},"p":{"x":1.5,"z":-5}}]""";
    private const string Board = """[{"ow":2,"g":1,"st":2,"task":[{"n":42,"c":4}],"rew":[{"n":1,"c":12,"v":1}]}]""";

    [Fact]
    public void TheColouringGameWritesTheVillagesSectionsBackAsItLoadedThem()
    {
        Dictionary<string, string>? stored = null;
        // The callback writes nothing while stored is null, so the first start is untouched; once
        // stored is filled, it plants the edited profile for the return to be loaded.
        using var game = TestGame.InMenuAfter(3, _ =>
        {
            if (stored is not null)
            {
                PlayerProfileLocal.SaveToPrefs(stored, PlayerProfile.GetPassword(Player.Sole), "data_0");
                Preferences.Flush();
            }
        });
        Player.Current.Save(true);
        var plain = new Dictionary<string, string>(Player.GetLastLoadedProfile());
        Assert.Empty(ItemObject.Items);
        Assert.True(string.IsNullOrEmpty(plain.GetValueOrDefault("cms")));
        Assert.Null(JsonObject.FromJson(plain["cdt"])!.GetValueOrDefault("iobj"));

        stored = new(plain) { ["cms"] = Clicks, ["cq"] = Done };
        // The cdt entry is JSON held as a string inside the profile, so it is parsed, changed and
        // written back as text.
        var custom = JsonObject.FromJson(plain["cdt"])!;
        (custom["iobj"], custom["tq"]) = (JsonArray.FromJson(Ground), JsonArray.FromJson(Board));
        stored["cdt"] = custom.ToJson();
        game.QuitAndReturn();
        Player.Current.Save(true);

        var saved = Player.GetLastLoadedProfile();
        Assert.Equal((Clicks, Done), (saved["cms"], saved["cq"]));
        var written = JsonObject.FromJson(saved["cdt"])!;
        // Compared as text, so key order and number format must survive too.
        Assert.Equal((Ground, Board), (written.Get<JsonArray>("iobj")!.ToJson(), written.Get<JsonArray>("tq")!.ToJson()));
        Assert.Equal(3, Player.Current.level);
        Assert.Empty(ItemObject.Items);
    }

    [Fact]
    public void TheVillageReadsThemBack()
    {
        // Saved a moment ago, on this game day, so that only the one click of a load comes back.
        using var game = TestGame.InWorld(each => PlayerProfileLocal.SaveToPrefs(
            new()
            {
                ["lvl"] = "1",
                ["last"] = (each.Clock.GetUtcNow().UtcTicks | long.MinValue).ToString(CultureInfo.InvariantCulture),
                ["cms"] = Clicks,
                ["cq"] = Done,
                ["cdt"] = $$"""{"iobj":{{Ground}},"tq":{{Board}}}""",
            },
            PlayerProfile.GetPassword(Player.Sole),
            "data_0"));

        // Four clicks are saved and one comes back on loading: 4 - 1 = 3.
        Assert.Equal(3, ClickerSavedata.Current.GetClicks(ClickerManager.Instance!.FindGroup<ClickerManager.PrefabGroup>(1)));
        Assert.Equal([QuestInfo.MakeComplexID(0, 0)], Tasks.Current.CompletePremades);
        Assert.Equal(3, ItemObject.Items.Single().Item!.Count);
        Assert.Equal([(42, 4.0)], Tasks.Current.ActiveQuests.Single().Tasks.Select(task => (task.id, task.Count)));
    }
}
