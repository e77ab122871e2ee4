namespace Zelvan.Scenes.Tests;

public sealed class ProfileTransferTests : IDisposable
{
    private const string Store = "https://example.org/store/colours";
    private readonly LoopbackServer server = new();
    private LoopbackProfiles? peer;
    private TestGame? game;

    private static string OwnFile => ProfileTransfer.PathFor(CurrentBundle.identifier);

    /// <summary>The local save as the file on disk holds it.</summary>
    private static string? Disk => System.Text.Json.JsonDocument.Parse(
            File.ReadAllBytes(Path.Join(Application.DataFolder, "preferences.json")))
        .RootElement.GetProperty("entries").GetProperty("data_0").GetString();

    private TestGame Game => game!;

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
        Start(CurrentBundle.identifier);
        Own("coins", 25);
        Player.Current.Save(true);
        Game.Click("Get it");
        Assert.Equal([Store], Game.Host.Opened);
        Assert.Equal(Preferences.GetString("data_0"), File.ReadAllText(OwnFile));

        Own("coins", 900);
        Game.QuitAndReturn();
        AwaitQuestion();
        Game.Click("Preview");
        var disk = Disk;
        Game.Wait(6);
        Assert.Equal((25, disk), (Owned("coins"), Disk));

        Game.Click(answer);
        Game.WaitUntil(() => Player.Current.Loaded && Owned("coins") == coins);
        Assert.Equal(answer == "Keep mine", File.Exists(OwnFile));
        Game.QuitAndReturn();
        Assert.Equal(coins, Owned("coins"));
    }

    [Fact]
    public void DeleteRemovesTheFileAndClosingTheQuestionKeepsIt()
    {
        Start(CurrentBundle.identifier);
        Player.Current.Save(true);
        Game.Click("Get it");

        Game.QuitAndReturn();
        AwaitQuestion();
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
        Assert.Equal((level, true, disk), (Player.Current.level, File.Exists(OwnFile), Disk));
    }

    [Theory]
    [InlineData("../../escaped")]
    [InlineData("com.example/../../x")]
    [InlineData("")]
    public void ANoticeThatNamesNoApplicationWritesNothing(string to)
    {
        Start(to);
        Player.Current.Save(true);

        Game.Click("Get it");

        Assert.Empty(Directory.EnumerateFiles(Application.DataFolder, "*.temp", SearchOption.AllDirectories));
        Assert.Equal([Store], Game.Host.Opened);
    }

    /// <summary>The file is read while the game goes on.</summary>
    private void AwaitQuestion()
    {
        Game.Await(() => Game.Shows("Preview"), frameTime: 0.05f);
        Game.Wait(1);
    }

    private void Start(string? to)
    {
        game = TestGame.InMenu(each =>
        {
            peer ??= new LoopbackProfiles(server, each.Clock);
            peer.Serve();
            peer.ServeNotice();
            peer.TransferNotice = to == null ? null : new JsonObject { ["to"] = to, ["store"] = Store }.ToJson();
        });
        if (to != null)
        {
            Game.Await(() => Game.Shows("Move your save"), frameTime: 0.05f);
        }

        Game.Wait(1);
    }
}
