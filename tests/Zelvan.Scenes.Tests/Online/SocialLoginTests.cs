using System.Globalization;

namespace Zelvan.Scenes.Tests;

public sealed class SocialLoginTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestGame game;
    private LoopbackProfiles? peer;

    private NetworkFault? fault;

    public SocialLoginTests() => game = TestGame.InMenu(each =>
    {
        peer ??= new LoopbackProfiles(server, each.Clock);
        peer.Serve();
        SocialStandIn.TurnOn();
        if (fault is { } answer)
        {
            Services.Set<ISocialNetwork>(new FaultyNetwork(answer));
        }
    });

    /// <summary>
    /// The whole list in one text, so that a single comparison covers ids, names, profile ids,
    /// levels and their order.
    /// </summary>
    private static string Friends => string.Join(
        " ", SocialManager.friends.Select(each => $"{each.FBid}:{each.name}:{each.ProfileId}:{each.level}"));

    private LoopbackProfiles Peer => peer!;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheShippedBuildOffersNoLogin()
    {
        using var shipped = TestGame.InMenu();
        shipped.Follow(Language.Get("settings"));
        Assert.False(shipped.Shows(Language.Get("settings_social")));
        Assert.Null(SocialStandIn.Wrapper);
    }

    [Fact]
    public void ALoginBringsIdentityAndLinkedFriendsKeepsThemAndReconnectsUntilTheLogout()
    {
        var (adaProfile, _) = Peer.AddProfile(new() { ["lvl"] = "7" });
        Peer.Link("100002", "fb", adaProfile);
        game.Follow(Language.Get("settings"), Language.Get("settings_social_out"));
        Assert.True(game.Shows("stand-in for a social network"));
        game.Click(Language.Get("local_network_sign_in"));
        // Thirteen entries with the bot counted, which stands first in the list.
        game.Await(() => SocialManager.friends.Count == 13);

        Assert.Equal(("Nora Lind", SocialStandIn.Account), (SocialManager.player!.name, SocialManager.player.FBid));
        Assert.Equal(SocialStandIn.Account, Player.Current.UserId);
        Assert.Equal("Pip", SocialManager.friends[0].name);
        game.Await(() => SocialManager.friends.Find(each => each.FBid == "100002")!.ProfileId == adaProfile);
        Assert.True(game.Shows(Language.Get("settings_social_in")));

        Player.Current.Save(true);
        game.QuitAndReturn();
        // Read straight after the restart and before the login is awaited, so these friends come
        // from the saved profile and not from the network.
        Assert.Equal(13, SocialManager.friends.Count);
        Assert.Equal(adaProfile, SocialManager.friends.Find(each => each.FBid == "100002")!.ProfileId);
        game.Await(() => SocialStandIn.Wrapper!.IsLoggedIn);

        game.Follow(Language.Get("settings"), Language.Get("settings_social_in"));
        Assert.True(game.Shows(Language.Get("fb_ask")));
        game.Click(Language.Get("confirm"));
        Assert.False(SocialStandIn.Wrapper!.IsLoggedIn);
        Assert.True(game.Shows(Language.Get("settings_social_out")));
        Assert.Empty(SocialManager.Current.SocialConnected);
        // The logout also takes the social account away as the player's user id.
        Assert.NotEqual(SocialStandIn.Account, Player.Current.UserId);
    }

    [Fact]
    public void ARestartWhileSignedInOffersTheFriendsAndRefreshesWhatASignInBrings()
    {
        SocialStandIn.SignIn(game);
        Player.Current.Save(true);
        var (adaProfile, _) = Peer.AddProfile(new() { ["lvl"] = "7" });
        // Linked after the sign-in, so the friend list saved above does not know this profile id
        // yet.
        Peer.Link("100002", "fb", adaProfile);

        // Friends are asked for again at the start, so a link that the service made meanwhile arrives.
        game.QuitAndReturn();
        game.Await(() => SocialManager.friends.Find(each => each.FBid == "100002")!.ProfileId == adaProfile);
        Assert.True(game.Shows(Language.Get("settings_social")));
        game.Click(Language.Get("settings_social"));
        Assert.True(game.Shows("Ada Berg"));
    }

    [Theory]
    [InlineData(NetworkFault.Error, Misbehaviour.ServerError)]
    [InlineData(NetworkFault.Silence, Misbehaviour.Stall)]
    [InlineData(NetworkFault.Rubbish, Misbehaviour.NotJson)]
    public void ANetworkThatFailsAtEveryStepLeavesTheProfileAndFriendsAsTheyWere(NetworkFault answer, Misbehaviour peerFault)
    {
        Peer.Link("100002", "fb", Peer.AddProfile(new() { ["lvl"] = "7" }).Profile);
        SocialStandIn.SignIn(game);
        // The link must have arrived, or the comparison would not show whether a failing network
        // wipes known profile ids.
        game.Await(() => SocialManager.friends.Exists(each => each.ProfileId > 0));
        Player.Current.Save(true);
        var (friends, player, level) = (Friends, SocialManager.player!.Serialize().ToJson(), Player.Current.level);

        (fault, Peer.Fault) = (answer, peerFault);
        // The faults were set just before, and this restart brings the faulty network in, so it
        // fails from the first request on.
        game.QuitAndReturn();
        // Index 1 is the first friend after the bot.
        SocialManager.Current.LoadIcon(SocialManager.friends[1], null);
        SocialManager.GetFriends();
        // Long enough in game time for requests that are never answered to run into their
        // time-outs, which the silent and stalled cases depend on.
        game.Wait(70);
        Assert.Equal((friends, player, level), (Friends, SocialManager.player!.Serialize().ToJson(), Player.Current.level));
        Assert.Null(SocialManager.friends[1].Photo);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void AProfileOfTheOlderServerUnderTheSocialIdGetsARemoteGamingFromFourEntries(int entries, int found)
    {
        // Makes entries k0, k1 and so on. Three are too few to count as a profile and four are
        // just enough.
        Peer.PutOlder(SocialStandIn.Account, Enumerable.Range(0, entries).ToDictionary(each => $"k{each}", _ => "1"), 1);
        var gamings = 0;
        SocialManager.OnOldGamingFound += _ => gamings++;
        SocialStandIn.SignIn(game);

        // The older server is asked in either case; only a profile of four entries goes on to the remote service.
        game.Await(() => Asked(LoopbackProfiles.OlderPath, "FILE", SocialStandIn.Account) == 1, frameTime: 1f / 60);
        game.Await(() => gamings == found && SocialManager.Current.SocialConnected.Count == 1, frameTime: 1f / 60);
        // With none expected, the count of 0 fits from the beginning, so extra time is given in
        // which a wrong find would still turn up.
        game.Wait(5);
        Assert.Equal(found, gamings);
        Assert.Equal(found, Asked(LoopbackProfiles.RemotePath, ((int)ModeName.TransferProfile).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Counts the recorded requests with this path and mode; without a user it counts those of all
    /// users.
    /// </summary>
    private int Asked(string path, string mode, string? user = null) => server.Requests.Count(request =>
        request.Path == path && request["mode"] == mode && (user == null || request["userID"] == user));
}
