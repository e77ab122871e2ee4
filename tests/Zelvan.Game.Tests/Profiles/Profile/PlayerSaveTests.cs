/*
 * Checks when a player is saved, what is written, and how the time of the last save decides
 * sessions and game days. The field "saves" counts OnSaved, which is raised for whole saves and
 * not for single components. Time comes from the app's clock: FrameTime sets how far a frame moves
 * it, while Advance and SetUtcNow move it without running frames.
 */
using System.Globalization;

namespace Zelvan.Game.Tests;

public sealed class PlayerSaveTests : IDisposable
{
    private readonly TestApp app = new();
    private int saves;

    public PlayerSaveTests() => Player.OnSaved += _ => saves++;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Sections_that_are_not_written_keep_their_text()
    {
        app.StoreProfile(new() { ["nb"] = """{"t":"loaded"}""", ["unknown"] = "whatever" });
        var player = app.LoadPlayer(typeof(Notebook));
        (Notebook.Current.text, Notebook.Current.declines) = ("changed", true);
        // The notebook declines here and throws in the save made by the restart below. In both
        // cases the text that was loaded has to stay in the profile, neither replaced by "changed"
        // nor dropped.
        player.Save(false);
        (Notebook.Current.declines, Notebook.Current.fails) = (false, true);
        app.ExpectError("Attention! Serialization error in Notes torn");

        app.Restart();
        app.LoadPlayer(typeof(Notebook));

        Assert.Equal("loaded", Notebook.Current.text);
        // A key that no component claims is carried along from load to save.
        Assert.Equal("whatever", Player.GetLastLoadedProfile()["unknown"]);
    }

    [Fact]
    public void Vetoes_stop_all_but_forced_and_single_saves()
    {
        var player = app.LoadPlayer(typeof(Notebook));
        static Player.CanSaveDelegate Veto(string reason) => (ref allowed) =>
        {
            allowed = false;
            return reason;
        };
        // All three are asked. The middle one leaves the verdict alone, and its null adds no line
        // to the blocker list, which names the reasons from last to first.
        Player.CanSave = Veto("A") + ((ref _) => null) + Veto("B");

        player.Save(false);
        Assert.False(PlayerProfileLocal.GotSaves);
        player.SaveComponent(Notebook.Current);
        // A single component reaches the store in spite of the vetoes, but raises no OnSaved.
        Assert.Equal((true, 0), (PlayerProfileLocal.GotSaves, saves));
        player.Save(true);

        Assert.Equal(1, saves);
        Assert.Equal("Save Blockers: \nB\nA", Player.GetSaveBlockerList());
    }

    [Fact]
    public void It_saves_every_three_minutes_except_in_the_background()
    {
        app.LoadPlayer();
        app.FrameTime = 0.25f;
        app.Wait(179);
        Assert.Equal(0, saves);
        app.Wait(183);
        // 179 and 183 seconds make 362, just past the saves due at 180 and 360.
        Assert.Equal(2, saves);

        Application.SetPaused(true);
        app.Wait(200);
        // The third save goes with the pause itself. The periodic one due at 540 seconds falls
        // into the background time and is left out.
        Assert.Equal(3, saves);
    }

    /// <summary>
    /// Three minutes exactly still belong to the old session; one second more begins a new one.
    /// </summary>
    [Theory]
    [InlineData(180, 1)]
    [InlineData(181, 2)]
    public void A_long_pause_starts_a_new_session(int seconds, int session)
    {
        var player = app.LoadPlayer();
        // Starts at 1 so that it can be compared with the session number directly.
        var announced = 1;
        Player.OnNewSession += _ => announced++;

        Application.SetPaused(true);
        app.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.SetPaused(false);

        // Both rows count two saves, for pausing and for coming back, so a new session costs no
        // extra one.
        Assert.Equal((session, session, 2), (player.sessionNumber, announced, saves));
    }

    /// <summary>
    /// IsDaily holds while the player returns on the same or the next game day, and ends once a
    /// whole one is missed, as from noon on the 1st to 05:00 on the 3rd. The last column is the
    /// seconds to the next 05:00: from 12:00 that is 17 hours, or 61200.
    /// </summary>
    [Theory]
    [InlineData("04-01 04:59", "04-01 05:00", true, true, 86400)]
    [InlineData("04-01 05:00", "04-02 04:59", false, true, 60)]
    [InlineData("04-01 23:00", "04-02 12:00", true, true, 61200)]
    [InlineData("04-01 12:00", "04-03 05:00", true, false, 86400)]
    public void A_game_day_begins_at_five_local_time(string saved, string loaded, bool changed, bool daily, long left)
    {
        app.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        // Keeps frames from moving the clock; the rows sit right at the boundary, where a second
        // too many would change the day.
        app.FrameTime = 0;
        void Set(string time) => app.Clock.SetUtcNow(
            DateTimeOffset.Parse($"2026-{time} +09:00", CultureInfo.InvariantCulture).ToUniversalTime());
        Set(saved);
        var player = app.LoadPlayer();
        // The restart has to come before the clock is set on, so that the profile is stored with
        // the earlier time.
        app.Restart();
        Set(loaded);
        Assert.Equal(changed, player.IsDateChangedNow);

        player = app.LoadPlayer();

        Assert.Equal((changed, daily, left), (player.IsDateChanged, player.IsDaily, player.TimeTillDateChange()));
        player.Save(false);
        // Saving stores the present time as the last one, which uses up the date change.
        Assert.False(player.IsDateChanged);
    }

    [Fact]
    public void An_impossible_save_time_counts_as_a_new_day()
    {
        // The unreadable time is reported as an error but does not fail the load.
        app.StoreProfile(new() { ["last"] = "-1" });
        app.ExpectError("Date Parse Error! ");

        var player = app.LoadPlayer();

        Assert.Equal((true, true, true), (player.Loaded, player.IsDateChanged, player.IsDaily));
    }
}
