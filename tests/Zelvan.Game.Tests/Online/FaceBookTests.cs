/*
 * Checks how the FaceBook wrapper turns game calls into calls on a social network. A
 * RecordingNetwork takes the network's place and keeps the logins, requests and invitations it is
 * given, so the tests set its login state and read back what it recorded. It is registered as the
 * service before the wrapper is added.
 */
namespace Zelvan.Game.Tests;

public sealed class FaceBookTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly RecordingNetwork network = new();
    private readonly FaceBook wrapper;

    public FaceBookTests()
    {
        Services.Set<ISocialNetwork>(network);
        wrapper = app.Add<FaceBook>();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ALoginWhileLoggedInCallsBackAtOnceWithoutTheNetwork()
    {
        network.IsLoggedIn = true;
        var (called, raised) = (0, 0);
        SocialWrapper.OnLogin += (_, success) => raised += success ? 1 : 0;
        wrapper.Login(_ => called++);
        Assert.Equal((1, 1, 0), (called, raised, network.LogIns.Count));
    }

    [Theory]
    [InlineData(ProfileDataType.public_profile, "public_profile", 1)]
    [InlineData(ProfileDataType.gaming_profile, "gaming_profile", 0)]
    public void TheConnectionTypeNamesThePermissionAndGamesComeOnlyForThePublicProfile(
        ProfileDataType type, string permission, int gameRequests)
    {
        // The bundle carries the running identifier, so its connectionType is the one that applies
        // to this game.
        var bundle = new Bundle { BundleName = CurrentBundle.identifier, data = [new BundleDataFacebook { connectionType = type }] };
        DataManager.Register(new BundleManager { bundles = [bundle] });
        wrapper.Login(null);
        Assert.Equal([permission, "user_friends"], network.LogIns[0]);

        // The games are asked for as a logged-in user, so a count of 0 comes from the connection
        // type and not from a missing login.
        network.IsLoggedIn = true;
        wrapper.GetGames(_ => { });
        Assert.Equal(gameRequests, network.Requests.Count(path => path.StartsWith("GET /me/ids_for_apps", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(FriendSelectionType.PLAYERS, 0, "app_users", null)]
    [InlineData(FriendSelectionType.NON_PLAYERS, 5, "app_non_users", 5)]
    [InlineData(FriendSelectionType.ALL, -1, null, null)]
    public void AnInvitationFiltersAndLimitsItsRecipients(
        FriendSelectionType selection, int most, string? filter, int? limit)
    {
        network.IsLoggedIn = true;
        var invited = 0;
        wrapper.InviteFriends("Title", "Come and colour", selection, most, (_, count) => invited += count);
        var request = network.AppRequests.Single();
        // Only a positive limit is passed on: 5 stays 5, while 0 and -1 become null. ALL sends no
        // filter, and the data goes out as an empty JSON object.
        Assert.Equal((filter, limit, "{}", 1), (request.Filters?.Single(), request.MaxRecipients, request.Data, invited));
    }

    [Fact]
    public void AnInvitationWithoutALoginStartsOneAndSendsNothing()
    {
        wrapper.InviteFriends("", "Please Help", FriendSelectionType.ALL, -1, null);
        Assert.Empty(network.AppRequests);
        Assert.Single(network.LogIns);
    }
}
