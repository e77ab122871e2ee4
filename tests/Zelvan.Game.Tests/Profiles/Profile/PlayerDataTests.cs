/*
 * Checks the sections that code registers with PlayerData by key, and the SaveVault that is stored
 * among them. A subscription pairs a function that supplies the value to save with one that
 * receives the loaded value. Player sections travel in the profile under "cdt", while global ones
 * can be read before any player is loaded. The tests therefore take care whether they subscribe
 * before or after LoadPlayer.
 */
namespace Zelvan.Game.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Sections_get_their_values_in_their_pass_or_at_once_when_late()
    {
        List<string> seen = [];
        // Saves 9 but records what was loaded, so a test can tell a stored value from a freshly
        // supplied one.
        bool Subscribe(string key, bool first = false) =>
            PlayerData.SerializationSubscribe<int>(key, _ => 9, (_, value) => seen.Add($"{key}={value}"), first);
        app.StoreProfile(new() { ["cdt"] = """{"second":2,"first":1,"late":3}""" });
        Subscribe("second");
        Subscribe("missing");
        Subscribe("first", first: true);
        // A key can be taken once; the refused call also leaves the place of "second" in the order
        // as it was.
        Assert.False(Subscribe("second", first: true));

        app.LoadPlayer();
        Subscribe("late");

        // "first" overtakes the others through its flag, a key that was not stored yields the
        // default 0, and "late" gets its value during the call that subscribes it.
        Assert.Equal(["first=1", "second=2", "missing=0", "late=3"], seen);
        // Without a refresh the loaded 3 is returned; with one, the subscriber is asked again and
        // answers 9.
        Assert.Equal((3, 9), (PlayerData.Get<int>("late"), PlayerData.Get<int>("late", _refresh: true)));
    }

    [Fact]
    public void Failing_sections_are_reported_together_and_the_rest_are_read()
    {
        var reached = false;
        PlayerData.SerializationSubscribe<int>("a", null, (_, _) => throw new FormatException("one"));
        PlayerData.SerializationSubscribe<int>("b", null, (_, _) => throw new FormatException("two"));
        PlayerData.SerializationSubscribe<int>("c", null, (_, _) => reached = true);
        app.ExpectError("Deserialize error for component Custom Data");

        // Both messages end up in the one load error, in the order of subscription, so the first
        // failure does not hide the second.
        Assert.Matches("(?s)Error deserializing a: one.*Error deserializing b: two", app.LoadPlayer().LastLoadError);
        Assert.True(reached);
    }

    [Fact]
    public void Global_sections_stay_with_the_device_and_their_failure_costs_no_other_section()
    {
        var player = app.LoadPlayer();
        PlayerData.GlobalSerializationSubscribe("volume", () => 7);
        player.Save(false);
        // Throws when the restart saves. The volume and "own" must both come through that save.
        PlayerData.GlobalSerializationSubscribe<int>("broken", () => throw new FormatException());
        PlayerData.SerializationSubscribe<string>("own", _ => "kept", null);
        app.ExpectError("Failed to encode to JSON.");

        app.Restart();
        // Read before LoadPlayer on purpose: a global value does not wait for a profile.
        Assert.Equal(7, PlayerData.GetGlobal<int>("volume"));
        app.LoadPlayer();
        Assert.Equal("kept", PlayerData.Get<string>("own"));
    }

    [Fact]
    public void The_vault_keeps_the_last_three_and_gains_the_profile_that_an_update_found()
    {
        var kept = string.Join(',', "ABCD".Select(text => $$"""{"lv":"0.1","nv":"0.2","sv":"{{text}}"}"""));
        app.StoreProfile(new() { ["lvl"] = "5", ["ver"] = "0.9", ["cdt"] = $$"""{"save_vault":[{{kept}}]}""" });
        var before = Preferences.GetString("data_0");
        var vault = app.Add<SaveVault>();

        var player = app.LoadPlayer();
        var friend = Player.Create();
        friend.Load(new() { ["cdt"] = """{"save_vault":[{"sv":"theirs"}]}""" });
        app.AwaitLoad(friend);
        // Of the four stored saves A drops out, and the profile text as it was before the update
        // joins the end. The friend's own vault, with "theirs", leaves this one alone.
        Assert.Equal(["B", "C", "D", before], vault.vault.Select(save => save.data));

        // Loading the friend made it the active player, and a player that is not shown is not
        // saved.
        Player.Active = player;
        player.Save(false);
        player.Load();
        app.AwaitLoad(player);
        // The second load crosses no version, so nothing is added and the limit of three now
        // pushes out B.
        Assert.Equal(["C", "D", before], vault.vault.Select(save => save.data));
        Assert.StartsWith("0.9 => 1.0: ", vault.vault[^1].ToString());
    }
}
