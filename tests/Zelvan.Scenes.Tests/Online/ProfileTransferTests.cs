/*
 * Follows a save from one build of the game to its successor through a file named after the
 * receiving application. A notice from the loopback server makes the old build offer the move and
 * write the file; a build that finds a file under its own name asks whether to preview or delete
 * it. Start sets up the server, notice and game, and has to run before Game is used. The tests
 * play both builds in one game, moving or writing the file themselves and then restarting.
 */
namespace Zelvan.Scenes.Tests;

public sealed class ProfileTransferTests : IDisposable
{
    private const string Store = "https://example.org/store/colours";
    private const string OwnId = "com.zelvan.colours";
    private const string Successor = "com.zelvan.colours.next";
    private readonly LoopbackServer server = new();
    private LoopbackProfiles? peer;
    private TestGame? game;
    /// <summary>
    /// Handed to the peer each time the game's setup runs, so a change here counts from the next
    /// such run. Tests clear it before they act as the successor.
    /// </summary>
    private string? notice;

    private static string OwnFile => ProfileTransfer.PathFor(CurrentBundle.identifier);

    /// <summary>The local save as the file on disk holds it.</summary>
    private static string? Disk => System.Text.Json.JsonDocument.Parse(
            File.ReadAllBytes(Path.Join(Application.DataFolder, "preferences.json")))
        .RootElement.GetProperty("entries").GetProperty("data_0").GetString();

    private TestGame Game => game!;

    private string LevelShown => SceneTree.FindAll<LevelLabel>().Single().number.Value;

    private string NextLevelShown => SceneTree.FindAll<UIPlayButton>().Single().nextText.Value;

    /// <summary>
    /// The game is still null if a test fails before Start has finished, hence the conditional
    /// call.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        game?.Dispose();
    }

    [Theory]
    [InlineData("Replace", 25)]
    [InlineData("Keep mine", 900)]
    public void TheOldBuildWritesTheSaveForItsSuccessorWhichPreviewsAndKeepsOrDropsIt(string answer, int coins)
    {
        Start(Successor);
        Own("coins", 25);
        Player.Current.Save(true);
        Game.Click("Get it");
        Assert.Equal([Store], Game.Host.Opened);
        // The file must hold exactly the text that the preferences keep as the save.
        Assert.Equal(Preferences.GetString("data_0"), File.ReadAllText(ProfileTransfer.PathFor(Successor)));

        // The successor finds the file under its own name.
        File.Move(ProfileTransfer.PathFor(Successor), OwnFile);
        notice = null;
        // The local balance differs from the 25 in the file, so the coins alone tell which profile
        // is loaded.
        Own("coins", 900);
        Game.QuitAndReturn();
        AwaitQuestion();
        Game.Click("Preview");
        var disk = Disk;
        Game.Wait(6);
        Assert.Equal((25, disk), (Owned("coins"), Disk));

        Game.Click(answer);
        Game.WaitUntil(() => Player.Current.Loaded && Owned("coins") == coins);
        // Replace uses the file up, while Keep mine leaves it in place.
        Assert.Equal(answer == "Keep mine", File.Exists(OwnFile));
        Game.QuitAndReturn();
        Assert.Equal(coins, Owned("coins"));
    }

    [Fact]
    public void ThePreviewShowsTheProfileThatReplaceKeepsEvenTheVillages()
    {
        string village;
        // A separate game produces a save with villages. It is closed before Start, and only its
        // text is carried over.
        using (TestGame.InWorld())
        {
            Player.Current.Save(true);
            village = Preferences.GetString("data_0");
        }

        // Five pictures give level 5, which the village save must not share, or the preview could
        // not be told from the local profile.
        Start(null, pictures: 5);
        Assert.Equal(5, Player.Current.level);
        File.WriteAllText(OwnFile, village);
        Game.QuitAndReturn();
        AwaitQuestion();
        Game.Click("Preview");
        Game.Wait(6);
        var shown = (Player.Current.level, LevelShown, Owned("coins"));

        Game.Click("Replace");
        Game.QuitAndReturn();

        Assert.NotEqual(5, shown.Item1);
        // What the preview showed has to match what is there after Replace and a restart, in data
        // as well as in the level label.
        Assert.Equal(shown, (Player.Current.level, LevelShown, Owned("coins")));
        Assert.Equal($"{shown.Item1 + 1}", NextLevelShown);
    }

    [Fact]
    public void DeleteRemovesTheFileAndClosingTheQuestionKeepsIt()
    {
        Start(Successor);
        Player.Current.Save(true);
        Game.Click("Get it");
        File.Move(ProfileTransfer.PathFor(Successor), OwnFile);
        notice = null;

        Game.QuitAndReturn();
        AwaitQuestion();
        // Escape closes the question without an answer, so the file stays and the next start asks
        // again.
        Game.Escape();
        Game.QuitAndReturn();
        AwaitQuestion();
        Game.Click("Delete");

        Assert.False(File.Exists(OwnFile));
    }

    [Theory]
    [InlineData("not Base64 at all!", false)]
    [InlineData("UEsDBBQAAAAIAA==", true)]
    public void AFileThatDoesNotOpenLoadsNothingAndStays(string content, bool isArchive)
    {
        Start(null);
        if (isArchive)
        {
            // Only the content marked as an archive gets as far as the zip reader, which logs this
            // error; the other case must pass without it.
            Game.ExpectError("Error reading zip file");
        }

        var level = Player.Current.level;
        File.WriteAllText(OwnFile, content);

        Game.QuitAndReturn();
        AwaitQuestion();
        Game.Click("Preview");
        var disk = Disk;
        Game.Wait(4);

        Assert.True(Game.Shows("The save from the other version could not be loaded."));
        // The failed preview leaves all three alone: the level, the transfer file and the stored
        // save.
        Assert.Equal((level, true, disk), (Player.Current.level, File.Exists(OwnFile), Disk));
    }

    [Theory]
    [InlineData("\"../../escaped\"")]
    [InlineData("\"com.example/../../x\"")]
    [InlineData("\"\"")]
    [InlineData("5")]
    [InlineData("null")]
    [InlineData("{\"id\": \"com.zelvan.colours.next\"}")]
    [InlineData("\"" + OwnId + "\"")]
    public void ANoticeThatNamesNoOtherApplicationShowsNothingAndWritesNothing(string to)
    {
        // The value is inserted as raw JSON, so the cases can also be a number, null or an object.
        // Start(null) then leaves this notice as it is.
        notice = $"{{\"to\": {to}, \"store\": \"{Store}\"}}";
        Start(null);
        Player.Current.Save(true);
        Game.QuitAndReturn();

        // The notice comes over the network while game time stands still.
        Game.Await(
            () => Game.Logged.Any(entry => entry.Text.StartsWith("The transfer notice names", StringComparison.Ordinal)));
        Game.Wait(1);
        Assert.False(Game.Shows("Move your save"));
        // Searching all folders also catches a file written outside the expected place but still
        // under the data folder.
        Assert.Empty(Directory.EnumerateFiles(Application.DataFolder, "*.temp", SearchOption.AllDirectories));
        Assert.Empty(Game.Host.Opened);
    }

    /// <summary>The file is read while the game goes on.</summary>
    private void AwaitQuestion()
    {
        // Each frame of the wait also moves game time by 0.05 seconds, so the question can open
        // while the file is being read.
        Game.Await(() => Game.Shows("Preview"), frameTime: 0.05f);
        Game.Wait(1);
    }

    /// <summary>
    /// A null target keeps whatever notice is already set and skips the wait for the offer. Zero
    /// pictures starts in the plain menu, any other number after that many finished pictures.
    /// </summary>
    private void Start(string? to, int pictures = 0)
    {
        if (to != null)
        {
            notice = new JsonObject { ["to"] = to, ["store"] = Store }.ToJson();
        }

        void Serve(TestGame each)
        {
            peer ??= new LoopbackProfiles(server, each.Clock);
            peer.Serve();
            peer.ServeNotice();
            peer.TransferNotice = notice;
        }

        game = pictures == 0 ? TestGame.InMenu(Serve) : TestGame.InMenuAfter(pictures, Serve);
        if (to != null)
        {
            Game.Await(() => Game.Shows("Move your save"), frameTime: 0.05f);
        }

        Game.Wait(1);
    }
}
