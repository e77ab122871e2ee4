/*
 * Checks the older profile server from the client's side: the signed form, the round of fetching,
 * uploading and dropping a profile, and what becomes of a load when the answer is empty, damaged
 * or missing. The constructor points the client at a loopback server, each test sets what that
 * server answers, and LoadFromServer loads a player through PlayerProfileServer. The last two
 * tests cover how an address is chosen for the platform and how the community page is opened.
 */
using System.Net;

namespace Zelvan.Game.Tests;

public sealed class ProfileServerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();

    public ProfileServerTests() =>
        DataManager.Register(new ServerProfilesConfig { defaultProfileURL = server.Address + "/profiles/index2.php" });

    /// <summary>
    /// An archive as the server would hold it, packed for "test-device". The upload is later opened
    /// with the password of the same device.
    /// </summary>
    private static byte[] Stored =>
        ServerDataTransfer.PackProfile(new() { ["lvl"] = "7", ["nick"] = "Far" }, "test-device");

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Fields_are_sent_as_given_and_signed_in_their_fixed_order()
    {
        DataManager.Register(new ServerConfig { keyPrefix = "prefix", sole = "salt" });
        var given = new MessageArgs
        {
            [StoreParamName.Level] = "7",
            [StoreParamName.Data] = null,
            [StoreParamName.userID] = "u1",
        };

        var form = ServerDataTransfer.MakeRequest(ServerModeName.FILE, given);

        // The form keeps the order in which the fields were given and leaves out the null one. The
        // signature has its own order: mode, user, level, then the prefix and the salt, which
        // gives "FILE" + "u1" + "7" + "prefix" + "salt".
        Assert.Equal(
            ["Level=7", "userID=u1", "mode=FILE", "code=" + StringUtils.Md5Sum("FILEu17prefixsalt", "")],
            form.Select(pair => $"{pair.Key}={pair.Value}"));
    }

    [Fact]
    public void A_profile_is_fetched_uploaded_and_dropped()
    {
        var stored = Stored;
        server.Answer = _ => stored;
        var player = LoadFromServer();
        Assert.Equal((7, "Far"), (player.level, player.Nickname));
        Assert.Matches(@"^/profiles/index2\.php\?rid=0\.\d+$", server.Requests[0].Target);

        player.level = 8;
        player.Save(false);
        // The fetch was the first request, so a count of two means that the upload has arrived.
        app.Await(() => server.Requests.Count == 2);
        var (upload, uploaded) = (server.Requests[1], new ZipFile());
        Assert.Equal(["userID", "Level", "mode", "code", "file"], upload.FieldNames);
        Assert.True(uploaded.Load(upload.Bytes("file"), PlayerProfile.GetPassword("test-device")));
        Assert.Equal(("SAVE", "8"), (upload["mode"], uploaded["lvl"]));

        // The server refuses the drop, and the game must still go on to quit.
        server.Answer = _ => HttpStatusCode.InternalServerError;
        player.Delete();
        app.Await(() => Application.IsQuitRequested);
        Assert.Equal("DROP", server.Requests[2]["mode"]);
    }

    [Theory]
    [InlineData("+")]
    [InlineData("-")]
    public void The_answer_that_there_is_none_starts_a_new_profile(string answer)
    {
        server.Answer = _ => answer;

        var player = LoadFromServer();

        Assert.Equal((true, true), (player.Loaded, player.IsNewProfile));
    }

    [Theory]
    [InlineData("error")]
    [InlineData("nonsense")]
    [InlineData("cut")]
    [InlineData("silence")]
    [InlineData("unreachable")]
    public void A_failed_request_fails_the_load_so_that_nothing_is_uploaded(string failure)
    {
        // The body of "error" is "+", which with a good status would mean that there is no
        // profile. Taking it so would start a new one, so the status has to outweigh the body.
        // "unreachable" uses the default arm only as a filler, as its server is closed below.
        LoopbackAnswer answer = failure switch
        {
            "error" => new LoopbackAnswer(HttpStatusCode.BadGateway, "+"u8.ToArray()),
            "nonsense" => "<html>Please log in to the network</html>",
            "cut" => Stored[..^40],
            _ => LoopbackAnswer.Silence,
        };
        server.Answer = _ => answer;
        app.ExpectError($"Could not fetch the profile from {server.Address}/profiles/index2.php\n");
        if (failure == "nonsense")
        {
            app.ExpectError("Error reading zip file");
        }
        else if (failure == "unreachable")
        {
            // The server is disposed again when the test ends, so its Dispose has to bear a second
            // call.
            server.Dispose();
        }

        var saved = false;
        Player.OnSaved += _ => saved = true;
        // Silence ends only by the time-out, which needs game time to pass, so each frame then
        // counts as 0.1 seconds.
        var player = LoadFromServer(frameTime: failure == "silence" ? 0.1f : 0);
        // Even a forced save must do nothing after a failed load, or an empty player could replace
        // the profile on the server.
        player.Save(true);

        Assert.Equal((Player.LoadPhase.Failed, false), (player.LoadingPhase, saved));
    }

    [Theory]
    [InlineData("+", false, false)]
    [InlineData("-", false, false)]
    [InlineData("+", true, true)]
    public void A_friend_without_a_profile_is_loaded_only_on_request(string answer, bool orDefault, bool loaded)
    {
        server.Answer = _ => answer;
        app.LoadPlayer();
        var friend = Player.Create();

        // Both answers mean that the friend has no profile. The load then fails unless orDefault
        // asks for a fresh one in its place.
        var loading = friend.LoadWebProfile("u2", orDefault)!;
        app.Await(() => !loading.IsRunning);

        Assert.Equal((loaded, "u2"), (friend.Loaded, server.Requests[0]["userID"]));
    }

    [Fact]
    public void The_first_override_for_the_platform_wins_and_without_an_address_nothing_is_awaited()
    {
        // The second entry is the first to match the platform, and its empty address wins over the
        // later entry and the default. No address is left, so a fetch is complete at once and a
        // send gives false.
        DataManager.Register(new ServerProfilesConfig
        {
            defaultProfileURL = server.Address,
            overrideProfileURL =
            [
                new() { URL = server.Address, Platforms = [PlatformType.WEB] },
                new() { URL = "", Platforms = [CurrentBundle.platform] },
                new() { URL = server.Address, Platforms = [CurrentBundle.platform] },
            ],
        });
        app.LoadPlayer();

        Assert.True(ServerDataTransfer.ProfileGet("u1", true).IsCompleted);
        Assert.False(app.Await(ServerDataTransfer.ProfileSend([], "u1", [])));
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The app is opened only if a page is set and a known app is installed, and each app has its
    /// own scheme. In the other cases the forum's address is opened.
    /// </summary>
    [Theory]
    [InlineData("", "com.facebook.katana", "https://example.org/forum")]
    [InlineData("42", "com.facebook.katana", "fb://page/42")]
    [InlineData("42", "com.facebook.lite", "fblite://page/42")]
    [InlineData("42", "other.app", "https://example.org/forum")]
    public void The_community_page_opens_in_an_installed_app(string page, string installed, string opened)
    {
        DataManager.Register(new ServerConfig { facebookGroupID = page, forumURL = "https://example.org/forum" });
        app.Host.Installed.Add(installed);

        ServerConfig.OpenForum();

        Assert.Equal([opened], app.Host.Opened);
    }

    private Player LoadFromServer(float frameTime = 0)
    {
        var player = app.AddPlayer(it => it.profileLoaderDefault = typeof(PlayerProfileServer));
        // A failed load also leaves NotLoaded, so this wait ends for failures as well as for
        // successes.
        app.Await(() => player.LoadingPhase != Player.LoadPhase.NotLoaded, frameTime);
        return app.AwaitLoad(player);
    }
}
