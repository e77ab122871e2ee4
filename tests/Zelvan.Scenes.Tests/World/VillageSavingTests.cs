/*
 * Plays the village in a headless-style test game and checks what its state becomes as saved JSON,
 * and what a stored profile becomes when it is loaded again. Placed objects are changed in the
 * running scene, then read back either through the entity's own Serialize or from the stored
 * profile. Player, PlayerEntities and Map are reached through static members, so a test works on
 * the game that is running at that moment. A profile must be stored before a game loads, which is
 * why it is handed over in the callback that starts the game.
 */
namespace Zelvan.Scenes.Tests.World;

public class VillageSavingTests
{
    private static ushort Placed(ushort number) => EntityID.GetValue(number, true);

    [Fact]
    public void OnlyWhatDiffersFromThePlacementIsSaved()
    {
        using var game = TestGame.InWorld();
        var (cottage, bakery) = (game.Placed(1), game.Placed(3));
        // An object that still stands as it was placed has no map record at all, not an empty one.
        Assert.Null(MapRecord(cottage));

        cottage.Transform.Position += new Vector3(0, 0, -4);
        // The cottage starts at z 4, so moving it by -4 gives 0, and a zero is still written
        // because it differs from the placement. Height and turn are unchanged and stay out.
        Assert.Equal("""{"px":-6,"pz":0}""", MapRecord(cottage)!.ToJson());

        // Turned, the 3 × 2 bakery stands 2 × 3 and snaps from a cell's centre to its corner along x, and back along z.
        bakery.IsFlipped = true;
        Assert.Equal(
            (new Vector3(2, 2.8f, 3), """{"px":4,"pz":4.5,"f":true}"""), (bakery.MapSize, MapRecord(bakery)!.ToJson()));

        game.LongPress(game.ScreenPoint(bakery));
        game.Drag(game.ScreenPoint(bakery), game.ScreenPoint(bakery.Transform.Position + new Vector3(3, 0, 0)));
        // While an object is carried its record holds the place where the carry began, so a save
        // in mid-drag does not store a spot nobody confirmed.
        var origin = Map.DraggedObjectPositionOrigin;
        Assert.NotEqual(origin, bakery.Transform.Position);
        Assert.Equal((origin.X, origin.Z), (MapRecord(bakery).Get<float>("px"), MapRecord(bakery).Get<float>("pz")));
    }

    [Fact]
    public void TheHighestVoteDecidesWhetherAnObjectAnswersTaps()
    {
        using var game = TestGame.InWorld();
        var data = game.Placed(4).data!;
        object a = new(), b = new(), c = new();
        data.IsClickableSet(a, false, 1);
        data.IsClickableSet(b, true, 1);
        // Two votes of weight 1 disagree and the object stays clickable; the vote of weight 2 then
        // overrules both until it is withdrawn.
        Assert.True(data.IsClickable);
        data.IsClickableSet(c, false, 2);
        Assert.False(data.IsClickable || data.mapObject!.IsClickable);
        data.IsClickableReset(c);
        Assert.True(data.IsClickable);
        data.IsClickableReset(a);
        data.IsClickableReset(b);
        // With the last vote withdrawn the map itself is dropped, so null means that nobody has
        // voted.
        Assert.Null(data.clickableMap);
    }

    [Fact]
    public void AnUpdateMendsAProfileThatAnOlderVersionSaved()
    {
        var (cottage, well, tree) = (Placed(1), Placed(4), Placed(5));
        using var game = TestGame.InWorld(each => each.StoreProfile(new()
        {
            ["lvl"] = "5",
            ["ver"] = "0.9",
            ["en"] = new JsonObject
            {
                ["v"] = 3,
                ["list"] = new JsonArray { Moved(cottage, -2, 5), Moved(well, 8.5f, -8.5f), Moved(tree, 0.5f, 0.5f) },
            }.ToJson(),
        }));
        game.Step(5);

        var moved = game.Placed(1);
        // The cottage only has to end on free ground, whereas the well must land on one exact
        // place and the tree must be gone, with its id kept under "rem".
        Assert.True(Map.CheckFreeSpace(moved, moved.Transform.Position));
        Assert.Equal(new Vector3(0.5f, 0, -3.5f), game.Placed(4).Transform.Position);
        Assert.Null(PlayerEntities.Current.GetEntityByID(tree));
        Player.Current.Save();
        Assert.Contains(tree, PlayerEntities.Current.Serialize().Get<JsonArray>("rem").FromJsonArray<ushort>());
    }

    [Fact]
    public void TheColouringGameSavesTheVillagesJobsAndYardsAsItReadThem()
    {
        Dictionary<string, string> saved;
        using (var village = TestGame.InWorld())
        {
            var bakery = (EntityProducer)village.Placed(3).View!.Entity!;
            bakery.Jobs!.AddJob(600, bakery.Jobs.RecipeList[0].Item.id, 2);
            bakery.Jobs.AddJob(600, bakery.Jobs.RecipeList[0].Item.id, 1);
            saved = StoredProfileAfterSave(village);
        }

        var records = VillageRecords(saved);
        // Two calls for the same recipe stay two jobs in the queue, even though their counts
        // differ.
        Assert.Contains(records, record => record.Get<JsonObject>("cm").Get<JsonObject>("JOB").Get<JsonArray>("jb") is { Count: 2 });
        Assert.Contains(records, record => record.Get<JsonArray>("un") is { Count: > 0 });

        using var colouring = TestGame.InMenu(each => each.StoreProfile(saved));
        // No producer exists in this scene, so the job records can only survive if they are
        // carried along without becoming entities.
        Assert.Empty(PlayerEntities.Current.GetEntities<EntityProducer>());
        var resaved = VillageRecords(StoredProfileAfterSave(colouring));

        // Comparing the JSON text makes a changed field order fail as well as a changed value.
        Assert.Equal(records.Select(record => record.ToJson()), resaved.Select(record => record.ToJson()));
    }

    private static Dictionary<string, string> StoredProfileAfterSave(TestGame game)
    {
        Player.Current.Save();
        // The profile is read from the prefs only after a few frames have followed the save.
        game.Step(5);
        Dictionary<string, string> profile = [];
        Assert.True(PlayerProfileLocal.LoadFromPrefs(profile, PlayerProfile.GetPassword(Player.Sole), PlayerProfileLocal.SlotKey(0)));
        return profile;
    }

    /// <summary>The entity records that carry a job queue or a yard's animals, in the order they were saved.</summary>
    private static List<JsonObject> VillageRecords(Dictionary<string, string> profile) =>
        [.. JsonObject.FromJson(profile[PlayerEntities.NameShort]).Get<JsonArray>("list")!.OfType<JsonObject>()
            .Where(record => record.Get<JsonObject>("cm")?.ContainsKey("JOB") == true || record.ContainsKey("un"))
            .OrderBy(record => record.Get<int>("eId"))];

    private static JsonObject Moved(ushort id, float x, float z) =>
        new() { ["eId"] = id, ["cm"] = new JsonObject { ["MAP"] = new JsonObject { ["px"] = x, ["pz"] = z } } };

    /// <summary>
    /// Null when the entity has no "MAP" component record, which the first test relies on.
    /// </summary>
    private static JsonObject? MapRecord(MapObject mapObject) =>
        mapObject.View!.Entity!.Serialize().Get<JsonObject>("cm").Get<JsonObject>("MAP");
}
