/*
 * Checks when RemoteData uploads the player's profile: after the first load, then no sooner than
 * 300 seconds after the last upload unless forced, not while paused, and not for a friend. A
 * loopback peer keeps the saves it receives, and Uploads counts those under the current gaming id.
 * The tests load a returning player, move the clock with Skip and wait with AwaitUploads.
 */
namespace Zelvan.Game.Tests;

public sealed class RemoteDataTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();
    private readonly LoopbackProfiles peer;

    public RemoteDataTests() => peer = new LoopbackProfiles(server, app.Clock);

    private int Uploads => peer.SavesOf(Remote.ZelvanGamingId).Count;

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void The_first_load_registers_and_uploads_under_the_ids_it_was_given()
    {
        var player = LoadPlayer();

        AwaitUploads(1);
        var data = PlayerStored<RemoteData>.Current;
        Assert.Equal(1, peer.Registrations);
        Assert.True(data.LastSaveId > 0);
        Assert.Equal($"{player.level}", peer.SavesOf(Remote.ZelvanGamingId)[0]["lvl"]);
    }

    [Fact]
    public void Uploads_wait_three_hundred_seconds_unless_forced_and_the_wait_outlasts_a_restart()
    {
        var player = LoadPlayer();
        AwaitUploads(1);
        var data = PlayerStored<RemoteData>.Current;

        Skip(100);
        player.level++;
        // Only 100 of the 300 seconds have gone by, so the plain save gives -1 and sends nothing,
        // while the forced one gets a save id.
        Assert.Equal(-1, Await(data.Save(false)));
        Assert.Equal(1, Uploads);
        Assert.True(Await(data.Save(true)) > 0);

        // This writes the time and id of the last upload into the local profile, from which the
        // restarted game has to read them.
        player.Save(false);
        var (saved, id) = (data.lastSaveTime, data.LastSaveId);
        app.Restart();
        peer.Serve();
        LoadPlayer();
        data = PlayerStored<RemoteData>.Current;
        Assert.Equal((saved, id), (data.lastSaveTime, data.LastSaveId));

        app.Step(10);
        // Still two uploads: the wait began with the forced save and goes on after the restart. It
        // takes 300 more seconds and a new level to bring the third.
        Assert.Equal(2, Uploads);
        Skip(300);
        Player.Current.level++;
        AwaitUploads(3);
    }

    [Fact]
    public void A_return_from_the_background_uploads_once_the_player_has_loaded()
    {
        LoadPlayer();
        AwaitUploads(1);

        // The wait is long over after 400 seconds, so only the pause can be holding the upload
        // back.
        Skip(400);
        Application.SetPaused(true);
        app.Step(5);
        Assert.Equal(1, Uploads);
        Application.SetPaused(false);
        AwaitUploads(2);
    }

    [Fact]
    public void A_friend_s_component_never_uploads_nor_saves()
    {
        LoadPlayer();
        AwaitUploads(1);
        var friend = Player.Create();
        var friendData = friend.AddComponent<RemoteData>(true)!;
        friend.Load([]);
        app.AwaitLoad(friend);
        Skip(400);
        friend.level = 30;

        app.Step(10);
        Assert.Equal(1, Uploads);
        Assert.False(friendData.CanSave());
    }

    [Fact]
    public void A_stored_section_is_read_and_the_ids_stay_where_they_are()
    {
        app.StoreProfile(new() { ["rm"] = """{"profile":4,"gaming":9,"sid":120,"saved":5000}""", ["lvl"] = "3" });
        // With the server failing, no registration can hand out ids. The zeros below therefore
        // show that the 4 and 9 in the section were not taken over, while its save id and time
        // were.
        peer.Fault = Misbehaviour.ServerError;

        LoadPlayer();

        var data = PlayerStored<RemoteData>.Current;
        Assert.Equal((120, 5000L), (data.LastSaveId, data.lastSaveTime));
        Assert.Equal((0, 0), (Remote.ZelvanProfileId, Remote.ZelvanGamingId));
    }

    /// <summary>A returning player: a new one has nothing to upload before its first save.</summary>
    private Player LoadPlayer()
    {
        // After a restart the profile is already stored, and writing it again would wipe the
        // upload time that the test wants to see kept.
        if (!PlayerProfileLocal.GotSaves)
        {
            app.StoreProfile(new() { ["lvl"] = "3", ["nick"] = "Mira" });
        }

        return app.LoadPlayer(typeof(RemoteData));
    }

    /// <summary>Waits until the client too knows of the upload, not only the server.</summary>
    private void AwaitUploads(int count) => app.Await(() =>
        Uploads == count && PlayerStored<RemoteData>.Current.LastSaveId == peer.NewestSaveOf(Remote.ZelvanGamingId));

    /// <summary>
    /// Moving the clock does nothing by itself; the steps let the components notice the new time.
    /// </summary>
    private void Skip(long seconds)
    {
        app.Clock.Advance(TimeSpan.FromSeconds(seconds));
        app.Step(2);
    }

    private T Await<T>(Task<T> task)
    {
        app.Await(() => task.IsCompleted, frameTime: 0.1f);
        return task.Result;
    }
}
