/*
 * Follows an installation through its life with the profile service: registering, reporting
 * changes, saving, loading, and switching or copying profiles. The four ids live in static
 * properties of `Remote` backed by `Preferences`, together with a check string under "UDID" that
 * ties them together. `LoopbackProfiles` plays the service, and its counters and saves show what
 * reached it. Tests that need a second launch call `Restart`, which keeps the preferences.
 */
namespace Zelvan.Game.Tests;

public sealed class RemoteTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();
    private readonly LoopbackProfiles peer;

    public RemoteTests() => peer = new LoopbackProfiles(server, app.Clock);

    /// <summary>
    /// A fresh snapshot at each read, in the order in which the check string joins the ids.
    /// </summary>
    private static (int, int, int, int) Ids =>
        (Remote.ZelvanDeviceId, Remote.ZelvanGameId, Remote.ZelvanGamingId, Remote.ZelvanProfileId);

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void An_installation_registers_once_and_again_when_its_stored_ids_were_edited()
    {
        Assert.True(Await(Remote.CheckIds()));
        var (device, game, gaming, profile) = Ids;
        Assert.Equal(LoopbackProfiles.GameId, game);
        // The check hashes the four ids written one after another without a separator; 5, 0, 9 and
        // 4 give "5094".
        Assert.Equal(StringUtils.Md5Sum($"{device}{game}{gaming}{profile}", "pebble-38"), Preferences.GetString("UDID"));

        Restart();
        Assert.True(Await(Remote.CheckIds()));
        // The stored ids still match their check, so the second launch registers nothing.
        Assert.Equal((1, (device, game, gaming, profile)), (peer.Registrations, Ids));

        // Written straight to the preferences, which leaves the check string as it was. The
        // mismatch is what makes the next launch register again and receive another gaming.
        Preferences.SetInt(Remote.GamingIdKey, gaming + 100);
        Restart();
        Assert.True(Await(Remote.CheckIds()));
        Assert.Equal(2, peer.Registrations);
        Assert.NotEqual(gaming, Remote.ZelvanGamingId);
    }

    [Fact]
    public void Codes_without_a_game_store_the_rest_and_never_pass_the_check()
    {
        // A game of 0 makes the set incomplete. It is stored with a matching check, yet `CheckIds`
        // stays false, and the second call doesn't send another request.
        server.Answer = _ => Envelope("""{"codes":{"device":5,"game":0,"gaming":9,"profile":4}}""");

        Assert.False(Await(Remote.CheckIds()));
        Assert.False(Await(Remote.CheckIds()));

        Assert.Equal((5, 0, 9, 4), Ids);
        Assert.Single(server.Requests);
        Assert.Equal(StringUtils.Md5Sum("5094", "pebble-38"), Remote.StoredCheck);
        // Zero and negative values are ignored by the setter, so neither the id nor the check
        // changes.
        Remote.ZelvanProfileId = 0;
        Remote.ZelvanProfileId = -1;
        Assert.Equal((4, StringUtils.Md5Sum("5094", "pebble-38")), (Remote.ZelvanProfileId, Remote.StoredCheck));
    }

    [Fact]
    public void A_failed_registration_changes_nothing_and_is_tried_at_the_next_check()
    {
        peer.Fault = Misbehaviour.ServerError;
        Assert.False(Await(Remote.CheckIds()));
        // Nothing was stored by the failure, so the next check starts from the same state as a
        // first launch.
        Assert.Equal(((0, 0, 0, 0), ""), (Ids, Remote.StoredCheck));

        peer.Fault = Misbehaviour.None;
        Assert.True(Await(Remote.CheckIds()));
        Remote.DeleteRemote();
        // Deleting drops the check string but keeps the gaming id.
        Assert.Equal((false, true), (Preferences.Has("UDID"), Preferences.Has(Remote.GamingIdKey)));
    }

    [Fact]
    public void Changes_of_the_current_player_are_reported_with_its_ids()
    {
        // Called before the player is loaded, so that the load itself leads to the registration
        // awaited below.
        Remote.UpdateIDsOnLoad();
        var player = app.LoadPlayer();
        // Both conditions are needed: the peer can have counted the registration before the app
        // has stored the ids from the answer.
        app.Await(() => peer.Registrations == 1 && Remote.ZelvanGamingId > 0);

        player.Nickname = "Mira";
        app.Await(() => peer.LastReport != null);
        Assert.Equal(
            $$"""{"gid":{{Remote.ZelvanGamingId}},"pid":{{Remote.ZelvanProfileId}},"name":"Mira","icon":"default","level":1,"game":2}""",
            peer.LastReport!.ToJson());

        player.Avatar = "fox";
        app.Await(() => peer.LastReport!.Get("icon", "") == "fox");
        player.level = 7;
        app.Await(() => peer.LastReport!.Get("level", 0) == 7);

        var requests = server.Requests.Count;
        // This player is created beside the loaded one, so its new name must not be reported.
        Player.Create().Nickname = "Friend";
        app.Step(10);
        Assert.Equal(requests, server.Requests.Count);
    }

    [Fact]
    public void Nothing_is_uploaded_before_the_player_has_a_profile()
    {
        Assert.Equal(0, Await(Remote.Save()));
        // Mode 4 is the upload of a profile. Other requests may be sent, so the list as a whole
        // isn't required to be empty.
        Assert.DoesNotContain(server.Requests, request => request["mode"] == "4");
        Assert.Empty(peer.SavesOf(Remote.ZelvanGamingId));
    }

    [Fact]
    public void A_download_without_a_gaming_asks_for_the_active_one_first()
    {
        var (profile, gaming) = peer.AddProfile(new() { ["lvl"] = "6", ["nick"] = "Far" });

        // A gaming of 0 means it isn't known: the first request, mode 16, finds it, and the
        // download, mode 5, then carries it as "aid".
        var loaded = Await(Remote.Load(profile, 0, "", "", 0));

        Assert.Equal(("6", "Far"), (loaded?["lvl"], loaded?["nick"]));
        Assert.Equal(["16", "5"], server.Requests.Select(request => request["mode"]));
        Assert.Contains($"\"aid\":{gaming}", server.Requests[1]["data"], StringComparison.Ordinal);
    }

    [Fact]
    public void Profiles_are_listed_switched_to_created_and_copied()
    {
        var player = app.LoadPlayer();
        Await(Remote.CheckIds());
        var (other, _) = peer.AddProfile(new() { ["lvl"] = "9", ["nick"] = "Elsewhere", ["sno"] = "4" });

        // With `hideEmpty`, the profile that `CheckIds` has just registered is missing from the
        // list, and the one with saved values remains.
        var listed = Await(Remote.GetProfiles(0, LoopbackProfiles.GameId, hideEmpty: true))!;
        Assert.Equal([other], listed.Select(each => each.id));

        Assert.True(Await(Remote.SwitchToProfile(listed[0], null)));
        // The switch reports success before the player has taken over the loaded values, so the
        // load is awaited separately.
        app.AwaitLoad(player);
        Assert.Equal((9, "Elsewhere", other), (player.level, player.Nickname, Remote.ZelvanProfileId));

        Assert.True(Await(Remote.CopyToNewProfile()));
        Assert.NotEqual(other, Remote.ZelvanProfileId);
        Assert.Equal((Remote.ZelvanGamingId, Remote.ZelvanProfileId), (player.GamingId, player.ProfileId));

        Assert.True(Await(Remote.CreateNewProfile()));
        app.AwaitLoad(player);
        // A new profile starts at level 1 and without a check string.
        Assert.Equal((1, false), (player.level, Preferences.Has("UDID")));
    }

    [Fact]
    public void A_profile_of_the_older_server_gets_a_gaming_and_its_first_save()
    {
        Await(Remote.CheckIds());
        var ids = Ids;

        var gaming = Await(Remote.StoreOldProfile(new() { ["lvl"] = "12", ["nick"] = "Old" }))!;

        Assert.True(gaming.justCreated);
        Assert.Equal("Old", Assert.Single(peer.SavesOf(gaming.id))["nick"]);
        // The installation keeps its four ids; the new gaming is filed under its current profile
        // but doesn't become the active one.
        Assert.Equal(ids, Ids);
        Assert.Equal(gaming.profileId, Remote.ZelvanProfileId);
    }

    private static LoopbackAnswer Envelope(string result) =>
        new JsonObject { ["result"] = result, ["code"] = RemoteAPI.Sign(result, ModeName.None) }.ToJson();

    private void Restart()
    {
        // The peer has to be put back in service after the restart, and it keeps its registrations
        // and saves.
        app.Restart();
        peer.Serve();
    }

    private T Await<T>(Task<T> task)
    {
        app.Await(() => task.IsCompleted, frameTime: 0.1f);
        return task.Result;
    }
}
