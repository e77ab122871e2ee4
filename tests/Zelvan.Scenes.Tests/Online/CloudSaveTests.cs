/*
 * Checks how the local save and the cloud save meet: uploading, offering a newer save, previewing
 * it, and keeping or dropping it. The constructor starts a game against a loopback server whose
 * peer holds the cloud profiles. OfferCloudSave puts a newer profile there and has the loader ask
 * for it, after which a test answers the dialogs. Many tests compare the Disk text before and
 * after, because a preview changes the player in memory but must leave the stored save alone.
 */
namespace Zelvan.Scenes.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private const string Social = "social-7";
    private readonly LoopbackServer server = new();
    private readonly TestGame game;
    private LoopbackProfiles? peer;

    // Holds the server's answers to the question whether it keeps a newer save, as a loaded machine delays them.
    private readonly ManualResetEventSlim cloudAnswers = new(initialState: true);

    public CloudSaveTests() => game = TestGame.InMenu(each =>
    {
        // The peer is created once and reused if this setup runs again, so the profiles it holds
        // outlive a restart of the game.
        peer ??= new LoopbackProfiles(server, each.Clock);
        peer.Serve();
        // Serve comes first, so that the handler taken here is the peer's own and the wrapper can
        // pass every request on to it.
        var served = server.Answer;
        server.Answer = request =>
        {
            if (request.Path == LoopbackProfiles.OlderPath && request["mode"] == "CLOUD")
            {
                // The event starts set, so this returns at once unless a test resets it. The 30
                // seconds bound the wait if nobody sets it again.
                cloudAnswers.Wait(TimeSpan.FromSeconds(30));
            }

            return served(request);
        };
        Player.GetSocialID = _ => Social;
    });

    /// <summary>The local save as the file on disk holds it.</summary>
    private static string? Disk => System.Text.Json.JsonDocument.Parse(
            File.ReadAllBytes(Path.Join(Application.DataFolder, "preferences.json")))
        .RootElement.GetProperty("entries").GetProperty("data_0").GetString();

    private LoopbackProfiles Peer => peer!;

    /// <summary>
    /// The order matters: setting the event frees a handler that still waits, so the server can
    /// stop, and the event itself goes last because a handler may use it until then.
    /// </summary>
    public void Dispose()
    {
        cloudAnswers.Set();
        server.Dispose();
        game.Dispose();
        cloudAnswers.Dispose();
    }

    [Fact]
    public void TheFirstLoadUploadsUnderTheSocialIdAndTheSettingsUploadAgain()
    {
        Assert.Null(Peer.OlderProfileOf(Social));
        // Starting in the menu has uploaded nothing yet; the load after this restart is what sends
        // the profile.
        game.QuitAndReturn();
        game.Await(() => Peer.OlderProfileOf(Social) != null);
        Assert.Equal($"{Player.Current.level}", Peer.OlderProfileOf(Social)!["lvl"]);

        Player.Current.level = 2;
        Player.Current.Save(true);
        game.Follow("Settings", "Save to the cloud");
        game.Await(() => Peer.OlderProfileOf(Social)!["lvl"] == "2");
        game.Await(() => game.Shows("Your game is saved in the cloud."));
    }

    [Theory]
    [InlineData("Replace", 6)]
    [InlineData("Keep mine", 0)]
    public void ANewerSaveIsPreviewedWithSavingBlockedAndThenKeptOrDropped(string answer, int level)
    {
        OfferCloudSave();
        game.Click("Preview");
        game.Await(() => Player.Current.Nickname == "Cloudy");
        // Taken once the preview is loaded, so any later difference means that something was
        // saved.
        var disk = Disk;
        game.Wait(5.5f);
        Assert.True(game.Shows("preview mode"));

        // Frames of half a second cover the 200 seconds in 400 steps instead of 12000, long enough
        // for a stray save to show up.
        game.FrameTime = 0.5f;
        game.Wait(200);
        game.FrameTime = 1f / 60;
        // Level 6 is in memory while the file is unchanged: the preview is running and saving is
        // blocked.
        Assert.Equal((disk, 6), (Disk, Player.Current.level));
        game.Click(answer);
        game.WaitUntil(() => Player.Current.Loaded && Player.Current.level == level);
        game.Wait(1);
        // Only Replace may alter the file; Keep mine goes back to level 0 and leaves the text as
        // it was.
        Assert.Equal(answer == "Replace", disk != Disk);

        game.QuitAndReturn();
        Assert.Equal(level, Player.Current.level);
    }

    [Fact]
    public void AfterTheLoadANewerSaveIsOfferedOnceASessionBeforeAnUploadCanReplaceIt()
    {
        Player.Current.Save(true);
        Dictionary<string, string> cloud = new(Player.GetLastLoadedProfile()) { ["lvl"] = "6", ["nick"] = "Cloudy" };
        Peer.PutOlder(Social, cloud, game.Clock.GetUtcNow().ToUnixTimeSeconds() + 60);

        // The answer comes only after the start has settled; the offer then eases in as game time runs.
        cloudAnswers.Reset();
        game.QuitAndReturn();
        cloudAnswers.Set();
        game.Await(() => SceneTree.Find<ProfileLoader>()!.IsOffering);
        game.WaitUntil(() => game.Shows("level 6"));
        game.Wait(2);
        // The nickname on the server is still the cloud's, so no upload has overwritten the save
        // while its offer is open.
        Assert.Equal("Cloudy", Peer.OlderProfileOf(Social)!["nick"]);
        var asked = Asked();

        // Another load in the same session asks no more; the player's answer lets the uploads go again.
        game.Click("Not now");
        var loading = Player.Current.Load()!;
        game.Await(() => !loading.IsRunning && Player.Current.Loaded);
        game.Wait(2);
        // The count of CLOUD requests is compared with the one taken before the second load, which
        // shows that this load did not ask again.
        Assert.Equal(asked, Asked());
        Assert.False(game.Shows("level 6"));
        game.Follow("Settings", "Save to the cloud");
        game.Await(() => Peer.OlderProfileOf(Social)!["nick"] == "Player ");
    }

    [Fact]
    public void WaitAsksAgainAndAQuitDuringThePreviewKeepsTheLocalSave()
    {
        OfferCloudSave();
        game.Click("Preview");
        var disk = Disk;
        game.Await(() => Player.Current.Nickname == "Cloudy");
        game.Wait(6);

        game.Click("Wait");
        // Ten seconds after Wait the question is still away; after 16 it is back.
        game.Wait(10);
        Assert.False(game.Shows("preview mode"));
        game.Wait(6);
        Assert.True(game.Shows("preview mode"));

        // Stopping in the middle of a preview is when a save on exit could write the cloud profile
        // over the local one.
        Application.Stop();
        Assert.Equal(disk, Disk);
        game.QuitAndReturn();
        Assert.Equal((0, "Player "), (Player.Current.level, Player.Current.Nickname));
    }

    [Theory]
    [InlineData(Misbehaviour.ServerError)]
    [InlineData(Misbehaviour.CutZip)]
    public void ADownloadThatFailsSaysSoAndKeepsTheLocalProfile(Misbehaviour fault)
    {
        OfferCloudSave();
        // The fault is set only after the offer is on screen, so the question to the server
        // succeeds and just the download fails.
        Peer.Fault = fault;

        // Where the cut falls, which moves with the profile's size, decides whether the archive's reader reports it.
        game.AllowError("Error reading zip file");
        game.AllowError("Remote: Error while unzipping");

        game.Click("Preview");
        var disk = Disk;
        game.Await(() => game.Shows("The save could not be loaded."), frameTime: 0.1f);

        Assert.Equal((disk, 0), (Disk, Player.Current.level));
        game.Click("OK");
        // A save that now changes the file proves that the block on saving was lifted after the
        // failed preview.
        Player.Current.Save(false);
        Assert.NotEqual(disk, Disk);
    }

    [Fact]
    public void AnOlderAndLowerSaveIsNotOffered()
    {
        game.QuitAndReturn();
        game.Await(() => Peer.OlderProfileOf(Social) != null);
        var level = $"{Player.Current.level}";
        // The server's save has the same level and is 3600 seconds older, so neither value speaks
        // for offering it.
        Peer.PutOlder(Social, new() { ["lvl"] = level }, game.Clock.GetUtcNow().ToUnixTimeSeconds() - 3600);

        Check();

        Assert.False(game.Shows("Cloud save"));
    }

    [Fact]
    public void APreviewAtTheFirstLevelTakesTheLevelThatTheServerNamed()
    {
        // The profile itself says level 1 while the server names 12; the offer shows 12, and the
        // loaded player must have it too.
        OfferCloudSave(profileLevel: "1", serverLevel: "12");
        game.Click("Preview");

        game.Await(() => Player.Current.Nickname == "Cloudy" && Player.Current.Loaded);
        Assert.Equal(12, Player.Current.level);
    }

    private int Asked() => server.Requests.Count(each => each.Path == LoopbackProfiles.OlderPath && each["mode"] == "CLOUD");

    /// <summary>Puts a later save of a higher level on the server, and asks for it.</summary>
    private void OfferCloudSave(string profileLevel = "6", string? serverLevel = null)
    {
        Player.Current.Save(true);
        // A copy of the player's own profile stays complete and loadable, with only level and
        // nickname changed to tell it apart. The time 60 seconds ahead makes it the newer one.
        Dictionary<string, string> cloud = new(Player.GetLastLoadedProfile())
        {
            ["lvl"] = profileLevel,
            ["nick"] = "Cloudy",
        };
        Peer.PutOlder(Social, cloud, game.Clock.GetUtcNow().ToUnixTimeSeconds() + 60, serverLevel);

        Check();

        Assert.True(game.Shows($"level {serverLevel ?? profileLevel}"));
    }

    /// <summary>
    /// Runs the loader's question to its end, then gives a possible offer one second to appear. A
    /// test that expects no offer relies on that second as well.
    /// </summary>
    private void Check()
    {
        var loader = SceneTree.Find<ProfileLoader>()!;
        var asking = loader.CheckUploadedProfile(info => loader.CheckProfileTime(info))!;
        game.Await(() => !asking.IsRunning);
        game.Wait(1);
    }
}
