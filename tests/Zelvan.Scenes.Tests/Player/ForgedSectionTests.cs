/*
 * Restarts the game on saved profiles that were altered by hand and checks that the readable rest
 * survives. A test plays, saves, and raises a flag or sets a value that the set-up callback reads.
 * At the restart the callback opens the newest slot with the game's password, changes one section
 * and writes it back. The flag is then lowered, so that a later restart loads what the game itself
 * saved. The lower half holds the helpers that forge a section as JSON.
 */
namespace Zelvan.Scenes.Tests;

/// <summary>A profile whose sections were written by hand loses only what cannot be read, and says what that is.</summary>
public class ForgedSectionTests
{
    private const int Coins = 345;
    private const int Gems = 23;

    /// <summary>
    /// The section, how it is forged, what the player keeps (level, finished pictures, coins, gems) and whether a
    /// warning names the section.
    /// </summary>
    public static TheoryData<string, string, (int, int, int, int), bool> Colouring => new()
    {
        { "lvl", "99999", (5, 5, Coins, Gems), false },
        { "svg", "values of other types", (5, 5, Coins, Gems), false },
        { "svg", "truths written as text", (5, 5, Coins, Gems), false },
        { "svg", "truths that are no truth", (5, 0, Coins, Gems), true },
        { "it", "coins NaN", (5, 5, 0, Gems), true },
        { "it", "storages nested 60 deep", (5, 5, -1, -1), true },
        { "en", "missing", (5, 5, Coins, Gems), true },
    };

    /// <summary>The same in the village, whose own table ends at level 5: level and coins.</summary>
    public static TheoryData<string, string, (int, int)> Village => new()
    {
        { "lvl", "99999", (5, Coins) },
        { "lvl", "-5", (1, Coins) },
        { "en", "list a text", (1, Coins) },
        { "en", "missing", (1, Coins) },
    };

    /// <summary>
    /// Covers the colouring game. A case passes only if the kept state also survives a second
    /// restart, this time from the game's own save.
    /// </summary>
    [Theory]
    [MemberData(nameof(Colouring))]
    public void The_player_keeps_what_can_be_read(string section, string forgery, (int, int, int, int) kept, bool warns)
    {
        // Captured by the lambda, which reads it at each start and not when it is made.
        var forge = false;
        using var game = TestGame.InMenuAfter(5, _ => Forge(forge, section, forgery));
        game.AllowError("Failed to load Profile #");
        // The control: a profile that nobody touched gives no such warning, so a later one comes
        // from the forgery.
        Assert.False(Warned(game, "en"));
        // The stock a new player begins with, by item name. It is needed for the case in which the
        // whole item section is lost.
        var starting = PlayerItems.Current.itemsDefault.Where(item => item.Data != null)
            .ToDictionary(item => item.Data!.Name, item => (int)item.Count);
        Own("coins", Coins);
        Own("gems", Gems);
        Player.Current.Save(true);

        forge = true;
        game.QuitAndReturn();
        forge = false;
        // A -1 in the table means that the items could not be read at all, and then the starting
        // stock is expected in place of the saved coins and gems. An item missing from that stock
        // counts as 0.
        var expected = kept.Item3 >= 0 ? kept : (5, 5, starting.GetValueOrDefault("coins"), starting.GetValueOrDefault("gems"));
        Assert.Equal(expected, Kept());
        Assert.True(Player.Current.Loaded, Player.Current.LastLoadError);
        Assert.Equal(warns, Warned(game, section));

        // The flag is down, so this start loads what the game saved after the repair and must find
        // the same.
        game.QuitAndReturn();
        Assert.Equal(expected, Kept());
    }

    /// <summary>
    /// The same idea in the village, with a save and a restart at the end to show that the repaired
    /// state lasts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Village))]
    public void The_village_keeps_what_can_be_read(string section, string forgery, (int, int) kept)
    {
        var forge = false;
        using var game = TestGame.InWorld(_ => Forge(forge, section, forgery));
        Assert.False(Warned(game, "en"));
        Own("coins", Coins);
        Player.Current.Save(true);

        forge = true;
        game.Restart();
        game.WaitUntilWorldReady();
        forge = false;
        Assert.Equal(kept, (Player.Current.level, (int)Owned("coins")));
        // Only the cases that forge "en" have to warn; for "lvl" the condition holds without
        // looking at the log.
        Assert.True(section != "en" || Warned(game, section));

        Player.Current.Save(true);
        game.Restart();
        game.WaitUntilWorldReady();
        Assert.Equal(kept, (Player.Current.level, (int)Owned("coins")));
    }

    /// <summary>
    /// The name is looked for with its quotation marks, so that a short one such as "it" is not
    /// found inside another word.
    /// </summary>
    private static bool Warned(TestGame game, string section) => game.Logged.Any(entry =>
        entry.Level == LogLevel.Warning && entry.Text.Contains($"\"{section}\"", StringComparison.Ordinal));

    [Fact]
    public void A_session_that_does_not_save_over_a_profile_that_did_not_load_whole_says_so_once()
    {
        var breaking = false;
        using var game = TestGame.InMenuAfter(2, _ =>
        {
            if (breaking)
            {
                // Adds a section whose reader throws, so the load as a whole fails although the
                // saved data is sound. It is added only at the second start, as the first has to
                // load and save properly.
                PlayerData.SerializationSubscribe<int>("broken", null, (_, _) => throw new InvalidDataException("forged"));
            }
        });
        game.AllowError("forged");
        game.ExpectError("Can't save");

        breaking = true;
        game.Restart();
        // The pattern is false while there is no current player yet, so the wait also covers the
        // time before it is made.
        game.WaitUntil(() => Player.Current is { LoadingPhase: Player.LoadPhase.Failed });
        game.Wait(2);
        // This refused save brings up the message. The one after the dialog is closed must be
        // refused without a second message.
        Player.Current.Save(false);
        game.Wait(1);

        Assert.Equal(Player.LoadPhase.Failed, Player.Current.LoadingPhase);
        Assert.True(game.Shows(Language.Get("save_refused_text")));
        game.Click(Window<UIDialog>().closeButton);
        Player.Current.Save(false);
        game.Wait(1);
        Assert.False(IsOpen<UIDialog>());
    }

    /// <summary>
    /// How the saved pieces of a picture in progress (in the custom sections) are forged, and how many are lost.
    /// </summary>
    public static TheoryData<string, int> Progress => new()
    {
        { "values of other types", 0 },
        { "ids written as text with a fraction", 0 },
        { "one piece of another type among good ones", 1 },
    };

    /// <summary>
    /// Paints two colours of the fox, forges the saved pieces and counts them three times: before
    /// the restart, after it, and once the picture is open again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Progress))]
    public void A_picture_in_progress_keeps_every_piece_that_can_be_read(string forgery, int lost)
    {
        var forge = false;
        var painted = "";
        using var game = TestGame.InPicture("fox", _ => ForgeProgress(forge, forgery, painted));
        // Cut to seven characters, a hash and six digits, as the saved pieces are compared with
        // this text. It is set before the restart, when the callback shares the variable and sees
        // the value.
        painted = SVGGameController.Colors.Single(group => group.myNumber == 1).color.ToString()[.."#RRGGBB".Length];
        game.PaintColour(1);
        game.PaintColour(2);
        game.Wait(0.5f);
        SVGGameController.Instance.SaveProgress();
        GameModeSwitcher.Menu(false, false);
        game.WaitUntil(() => !GameModeSwitcher.IsGame);
        // Counts what the game would save, by the same call that is used after the restart, so
        // both numbers mean the same.
        var pieces = Pieces(SVGGameController.Instance.OnSerialize(Player.Current));

        forge = true;
        game.QuitAndReturn();
        forge = false;
        Assert.Equal(pieces - lost, Pieces(SVGGameController.Instance.OnSerialize(Player.Current)));
        // The log names the picture only when a piece was really lost.
        Assert.Equal(lost > 0, game.Logged.Any(entry => entry.Text.Contains("saved pieces of \"fox\"", StringComparison.Ordinal)));
        Assert.True(Player.Current.Loaded, Player.Current.LastLoadError);

        GameModeSwitcher.PlayWithProgress(game.Picture("fox"));
        game.WaitUntilReady();
        Assert.Equal(pieces - lost, Pieces(SVGGameController.Instance.OnSerialize(Player.Current)));
    }

    /// <summary>
    /// Adds up the lengths of the piece lists of all pictures in progress.
    /// </summary>
    private static int Pieces(JsonObject progress) =>
        progress.Get<JsonArray>("s")!.OfType<JsonObject>().Sum(picture => picture.Get<JsonArray>("a")!.Count);

    // The forged piece is one the player painted, which no other save paints again.
    private static void ForgeProgress(bool forge, string forgery, string painted)
    {
        if (!forge)
        {
            return;
        }

        var password = PlayerProfile.GetPassword(Player.Sole);
        Dictionary<string, string> profile = [];
        Assert.True(PlayerProfileLocal.LoadFromPrefs(profile, password, PlayerProfileLocal.SlotKey(0)));
        var data = JsonObject.FromJson(profile["cdt"])!;
        // Single also checks that exactly one picture is in progress, the one this test painted.
        var pairs = data.Get<JsonObject>("svgP")!.Get<JsonArray>("s")!.OfType<JsonObject>().Single().Get<JsonArray>("a")!;
        switch (forgery)
        {
            case "values of other types":
                OtherTypes(data);
                break;
            case "ids written as text with a fraction":
                // The id 12, for example, becomes the text "12.0".
                pairs.OfType<JsonObject>().ToList().ForEach(pair => pair["id"] = pair.Get("id", 0) + ".0");
                break;
            default:
                // Spoils one piece and leaves the others good, so the loss must be exactly one.
                pairs.OfType<JsonObject>().First(pair => pair.Get("c", "") == painted)["id"] = "one";
                break;
        }

        profile["cdt"] = data.ToJson();
        PlayerProfileLocal.SaveToPrefs(profile, password, PlayerProfileLocal.SlotKey(0));
        Preferences.Flush();
    }

    /// <summary>
    /// The first case is a text and no number. The second is a valid double, but far beyond the
    /// largest float, which is about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData(1e308)]
    public void A_village_object_saved_where_no_map_reaches_stands_at_its_own_place_and_the_others_keep_theirs(
        object place)
    {
        // Null means no forgery. The id is known only once the village stands, so it is filled in
        // just before the restart.
        ushort? forged = null;
        using var game = TestGame.InWorld(_ => ForgePlace(forged, place));
        var (cottage, well) = (Entity(1), Entity(4));
        // The place before the move. The cottage is moved and saved elsewhere, so standing at home
        // again shows that the unusable place was dropped and its own place used.
        var home = cottage.ViewObjectPosition;
        cottage.ViewObjectPosition = home + new Vector3(1, 0, 0);
        well.ViewObjectPosition += new Vector3(0, 0, 1);
        var moved = well.ViewObjectPosition;
        Own("coins", Coins);
        Player.Current.Save(true);

        forged = cottage.ID;
        game.Restart();
        game.WaitUntilWorldReady();
        forged = null;

        // Only the forged object falls back; the well stays where the player moved it, and the
        // coins are untouched.
        Assert.Equal((home, moved, Coins), (Entity(1).ViewObjectPosition, Entity(4).ViewObjectPosition, (int)Owned("coins")));
        Assert.True(Player.Current.Loaded, Player.Current.LastLoadError);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning
            && entry.Text.Contains($"of entity {cottage.ID} cannot be on a map", StringComparison.Ordinal));
    }

    /// <summary>
    /// A village whose entity list was padded with copies of one of its records, each under an id of its own that
    /// the game never gave: most of them beyond 16 bits, the others above the saved highest.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_village_padded_with_a_hundred_thousand_entities_keeps_its_own_and_saves(bool copyAYard)
    {
        JsonObject? copied = null;
        using var game = TestGame.InWorld(_ => ForgeCrowd(copied, 100_000));
        var own = Standing();
        // Copies a yard in one case and an ordinary lasting entity in the other, with the first
        // placed entity as the fallback where no such entity exists.
        var source = copyAYard
            ? PlayerEntities.Current.GetEntity<EntityYard>()!
            : PlayerEntities.Current.GetEntity(entity => entity is not EntityYard && !entity.IsTemporary && !entity.IsDefault)
                ?? Entity(1);
        Own("coins", Coins);
        Player.Current.Save(true);

        // A deep copy, so that the change below does not reach the object the game handed out.
        copied = (JsonObject)source.Serialize()!.DeepClone();
        copied["sId"] = source.EntityDataActual.ID;
        game.Restart();
        game.WaitUntilWorldReady();
        copied = null;

        Assert.True(Player.Current.Loaded, Player.Current.LastLoadError);
        StandsAsBefore(own);
        Assert.Equal(Coins, (int)Owned("coins"));
        // All 100,000 copies must be dropped, and the log must name the section.
        Assert.Contains(game.Logged, entry => entry.Text.Contains("Dropped 100000 of the", StringComparison.Ordinal)
            && entry.Text.Contains("\"en\"", StringComparison.Ordinal));

        // A changed amount, so that the second restart shows a new save was written and not the
        // old one read again.
        Own("coins", Coins + 1);
        Player.Current.Save(true);
        game.Restart();
        game.WaitUntilWorldReady();
        StandsAsBefore(own);
        Assert.Equal(Coins + 1, (int)Owned("coins"));
    }

    // Every saved entity by id and definition, with where it stands; an animal walks about its yard.
    private static List<(ushort Id, string Name, Vector3? Place)> Standing() =>
    [
        .. PlayerEntities.Current.GetEntities().Where(entity => !entity.IsTemporary).OrderBy(entity => entity.ID)
            .Select(entity => (entity.ID, entity.name, entity is EntityAnimal ? (Vector3?)null : entity.ViewObjectPosition)),
    ];

    // A place comes back as the save wrote it, to a few millionths.
    private static void StandsAsBefore(List<(ushort Id, string Name, Vector3? Place)> own)
    {
        var now = Standing();
        // Ids and names are compared first. Equal lists have equal lengths, so the pairing below
        // leaves nobody out.
        Assert.Equal(own.Select(each => (each.Id, each.Name)), now.Select(each => (each.Id, each.Name)));
        // An animal has no place on either side, so both become the zero vector and the distance
        // is 0.
        Assert.All(own.Zip(now), pair => Assert.True(
            Vector3.Distance(pair.First.Place ?? default, pair.Second.Place ?? default) < 1e-4f, $"{pair.First} now {pair.Second}"));
    }

    private static void ForgeCrowd(JsonObject? copied, int count)
    {
        if (copied is null)
        {
            return;
        }

        var password = PlayerProfile.GetPassword(Player.Sole);
        Dictionary<string, string> profile = [];
        Assert.True(PlayerProfileLocal.LoadFromPrefs(profile, password, PlayerProfileLocal.SlotKey(0)));
        // The section is a text inside the profile, so it is parsed, changed and written back as
        // text.
        var entities = JsonObject.FromJson(profile["en"])!;
        var list = entities.Get<JsonArray>("list")!;
        var first = entities.Get("max", 10);
        for (var each = 0; each < count; each++)
        {
            var copy = (JsonObject)copied.DeepClone();
            // Counts up in even ids above the saved highest. With a highest of 10 they run 20, 22,
            // 24 and so on, and pass 65,535 from copy 32,758 on, which puts 67,242 of 100,000
            // beyond 16 bits.
            copy["eId"] = (first + each) * 2;
            list.Add(copy);
        }

        profile["en"] = entities.ToJson();
        PlayerProfileLocal.SaveToPrefs(profile, password, PlayerProfileLocal.SlotKey(0));
        Preferences.Flush();
    }

    /// <summary>
    /// Takes the number of a placed object and turns it into the id under which the game keeps it.
    /// </summary>
    private static EntityBase Entity(ushort placed) =>
        PlayerEntities.Current.GetEntityByID(EntityID.GetValue(placed, true))!;

    private static void ForgePlace(ushort? id, object place)
    {
        if (id is null)
        {
            return;
        }

        var password = PlayerProfile.GetPassword(Player.Sole);
        Dictionary<string, string> profile = [];
        Assert.True(PlayerProfileLocal.LoadFromPrefs(profile, password, PlayerProfileLocal.SlotKey(0)));
        var entities = JsonObject.FromJson(profile["en"])!;
        var record = entities.Get<JsonArray>("list")!.OfType<JsonObject>().Single(each => each.Get("eId", 0) == id);
        // Makes sure that the forgery changed something; with no such key in the record the test
        // would pass without testing anything.
        Assert.True(SetEvery(record, "px", place) > 0);
        profile["en"] = entities.ToJson();
        PlayerProfileLocal.SaveToPrefs(profile, password, PlayerProfileLocal.SlotKey(0));
        Preferences.Flush();
    }

    /// <summary>
    /// Walks down the tree and returns how many values were replaced. An object that has the key is
    /// changed and not searched further; texts, numbers and null give 0. For {"a": {"px": 1}, "b":
    /// [{"px": 2}]} the result is 2.
    /// </summary>
    private static int SetEvery(object? node, string key, object value) => node switch
    {
        JsonObject inner when inner.ContainsKey(key) => Set(inner, key, value),
        JsonObject inner => inner.Values.Sum(child => SetEvery(child, key, value)),
        JsonArray list => list.Sum(child => SetEvery(child, key, value)),
        _ => 0,
    };

    /// <summary>
    /// Returns 1 so that the assignment can stand in a switch arm and be counted.
    /// </summary>
    private static int Set(JsonObject node, string key, object value)
    {
        node[key] = value;
        return 1;
    }

    /// <summary>
    /// Level, finished pictures over all packs, coins and gems, in the order of the tables above;
    /// fractions of an amount are cut off.
    /// </summary>
    private static (int Level, int Pictures, int Coins, int Gems) Kept() => (
        Player.Current.level,
        PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).Count(image => image.Done),
        (int)Owned("coins"),
        (int)Owned("gems"));

    // Runs as the game starts again, after its last save: the newest slot holds the forged profile.
    private static void Forge(bool forge, string section, string forgery)
    {
        if (!forge)
        {
            return;
        }

        var password = PlayerProfile.GetPassword(Player.Sole);
        Dictionary<string, string> profile = [];
        // The slot must open before it is forged, otherwise a nearly empty profile would be
        // written in its place.
        Assert.True(PlayerProfileLocal.LoadFromPrefs(profile, password, PlayerProfileLocal.SlotKey(0)));
        if (forgery == "missing")
        {
            // Also checks that the section was there to be removed.
            Assert.True(profile.Remove(section));
        }
        else
        {
            // The level is a bare text and is replaced as it stands; the other sections are JSON
            // and are altered inside.
            profile[section] = section == "lvl" ? forgery : Forged(profile[section], forgery);
        }

        PlayerProfileLocal.SaveToPrefs(profile, password, PlayerProfileLocal.SlotKey(0));
        // Preferences are written out at once, as the game reads the slot in the start now under
        // way.
        Preferences.Flush();
    }

    /// <summary>
    /// The last arm serves "values of other types", and a misspelt name would land there too.
    /// </summary>
    private static string Forged(string text, string forgery) => forgery switch
    {
        "coins NaN" => CoinsNaN(text),
        "storages nested 60 deep" => Nested(text, 60),
        "list a text" => ListAText(text),
        "truths written as text" => ((JsonObject)Truths(JsonObject.FromJson(text)!, "1", "0")!).ToJson(),
        "truths that are no truth" => ((JsonObject)Truths(JsonObject.FromJson(text)!, "perhaps", "perhaps")!).ToJson(),
        _ => OtherTypes(JsonObject.FromJson(text)!).ToJson(),
    };

    // Bare NaN is no JSON, though a writer of another language puts it there.
    private static string CoinsNaN(string text)
    {
        var section = JsonObject.FromJson(text)!;
        var coins = section.Get<JsonArray>("st")!.OfType<JsonObject>().SelectMany(storage => storage.Get<JsonArray>("i")!)
            .OfType<JsonObject>().Single(item => item.Get("n", 0) == Item.CoinID);
        // A marker that is put in as an ordinary number and turned into NaN in the finished text.
        // It must not occur elsewhere in the section, because Replace changes each occurrence.
        coins["c"] = 987654.0;
        return section.ToJson().Replace("987654", "NaN", StringComparison.Ordinal);
    }

    private static string ListAText(string text)
    {
        var section = JsonObject.FromJson(text)!;
        // A text where the game looks for an array.
        section["list"] = "forged";
        return section.ToJson();
    }

    private static string Nested(string text, int depth)
    {
        var section = JsonObject.FromJson(text)!;
        object? nested = section["st"];
        for (var level = 0; level < depth; level++)
        {
            // Wraps the value in one more array per round, so a depth of 2 gives [[st]].
            nested = new JsonArray { nested };
        }

        section["st"] = nested;
        return section.ToJson();
    }

    private static object? Truths(object? node, string truth, string falsehood)
    {
        switch (node)
        {
            case JsonObject inner:
                // The keys are copied to a list first, because the object is changed during the
                // walk. Objects are altered in place, while arrays are built anew, so the result
                // has to be assigned back.
                inner.Keys.ToList().ForEach(key => inner[key] = Truths(inner[key], truth, falsehood));
                return inner;
            case JsonArray list:
                return new JsonArray(list.Select(each => Truths(each, truth, falsehood)));
            case bool value:
                return value ? truth : falsehood;
            default:
                return node;
        }
    }

    // Every truth becomes a number and every number a text, as a hand-written file has them.
    private static JsonObject OtherTypes(JsonObject section)
    {
        // Changes the section itself and returns it for chaining; the copied key list allows the
        // assignments inside the loop.
        foreach (var key in section.Keys.ToList())
        {
            section[key] = Retyped(section[key]);
        }

        return section;
    }

    /// <summary>
    /// A value is changed only one step: true becomes the number 1 and does not go on to the text
    /// "1", while 1 becomes "1". Texts, fractions and null stay as they are, and objects and arrays
    /// are entered.
    /// </summary>
    private static object? Retyped(object? value) => value switch
    {
        bool truth => truth ? 1L : 0L,
        long number => number.ToString(System.Globalization.CultureInfo.InvariantCulture),
        JsonObject inner => OtherTypes(inner),
        JsonArray list => new JsonArray(list.Select(Retyped)),
        _ => value,
    };
}
