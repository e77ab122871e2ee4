/*
 * Checks the loading of a player from the stored profile to the finished event: resets, version
 * changes, failures, friends and plug-ins. Most tests write a profile with StoreProfile, subscribe
 * to static Player events and call LoadPlayer, which runs frames until the load has ended. A
 * direct call of Load only starts one, so AwaitLoad has to follow. The running version is 1.0, and
 * the stored "ver" is measured against it. What was really stored shows after Restart, or in the
 * "data_0" preference.
 */
namespace Zelvan.Game.Tests;

public sealed class PlayerLoadTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_profile_is_the_same_after_quitting_and_starting_again()
    {
        var player = app.LoadPlayer(typeof(Notebook));
        Assert.Equal(
            (true, 1, "Player ", "default"),
            (player.IsNewProfile, player.sessionNumber, player.Nickname, player.Avatar));
        (player.level, player.Nickname, player.Avatar, Notebook.Current.text) = (12, "Zoë", "owl", "dear diary");
        app.Wait(3);

        // The test never calls Save; quitting as part of the restart has to store the changes.
        app.Restart();
        player = app.LoadPlayer(typeof(Notebook));

        Assert.Equal(
            (12, "Zoë", "owl", "dear diary"),
            (player.level, player.Nickname, player.Avatar, Notebook.Current.text));
        // A start of the app with a stored profile counts as a new session, hence 2.
        Assert.Equal((false, 2), (player.IsNewProfile, player.sessionNumber));
        Assert.InRange(Clocks.totalTimeInGame, 3, 4);
    }

    [Fact]
    public void The_events_come_a_frame_apart_and_a_reload_saves_first()
    {
        List<string> seen = [];
        Action<Player, bool> Note(string name) =>
            (who, first) => seen.Add($"{Time.Frame} {name} {who.LoadingPhase} {first}");
        Player.OnBeforeLoad += Note("before");
        Player.OnLoaded += Note("loaded");
        Player.OnAfterLoaded += Note("after");
        Player.OnLoadFinished += Note("finished");
        Player.OnVersionChanged += (_, from) => seen.Add($"{Time.Frame} from {from}");
        Player.OnSaved += _ => seen.Add("saved");
        app.StoreProfile(new() { ["lvl"] = "4", ["ver"] = "0.9" });

        var player = app.LoadPlayer();
        // Each line begins with the frame number. The version change is told in the same frame as
        // "after" and behind it, so its handlers find a player that has been through all the
        // loading steps.
        Assert.Equal(
            [
                "0 before BeforeLoad True", "2 loaded Load True", "3 after AfterLoad True", "3 from 0.9",
                "4 finished Success True",
            ],
            seen);

        seen.Clear();
        player.Load(new() { ["lvl"] = "4", ["ver"] = "0.9", ["sno"] = "7" });
        app.AwaitLoad(player);
        // The save comes before the first event of the reload, so progress since the last save is
        // stored before the new data replaces it.
        Assert.Equal(["saved", "5 before BeforeLoad False"], seen[..2]);
        // The data again says 0.9, yet a reload of the same player does not announce the version
        // change a second time.
        Assert.DoesNotContain(seen, line => line.Contains("from"));
        // The session number is taken over as it stands; a reload does not count it up.
        Assert.Equal(7, player.sessionNumber);
    }

    /// <summary>
    /// A reset needs both a level below 4 and a readable version older than 1.0. At level 4 the old
    /// profile is kept, but its sections go through the legacy parser. The versions "0.0" and
    /// "one.two" do not count as older, so neither happens. An unreadable level falls back to 1
    /// without costing the other sections.
    /// </summary>
    [Theory]
    [InlineData("0.9", "3", 1, "")]
    [InlineData("0.9", "4", 4, "rewritten")]
    [InlineData("1.0", "3", 3, "kept")]
    [InlineData("0.0", "3", 3, "kept")]
    [InlineData("one.two", "3", 3, "kept")]
    [InlineData("1.0", "three", 1, "kept")]
    public void Only_a_low_profile_of_an_older_version_is_reset(string version, string saved, int level, string text)
    {
        Player.legacyParser = (_, _) => new JsonObject { ["t"] = "rewritten" };
        app.StoreProfile(new() { ["ver"] = version, ["lvl"] = saved, ["nb"] = """{"t":"kept"}""" });

        var player = app.LoadPlayer(typeof(Notebook));

        Assert.Equal((true, level, text), (player.Loaded, player.level, Notebook.Current.text));
        Assert.Equal(text == "", player.IsNewProfile);
    }

    [Fact]
    public void A_section_that_starts_afresh_is_named_in_a_warning()
    {
        List<string> warnings = [];
        Log.Written += entry => warnings.Add($"{entry.Level} {entry.Text}");
        // The notebook's JSON breaks off in the middle of a string. The section then starts empty,
        // while the level beside it is still read.
        app.StoreProfile(new() { ["ver"] = "1.0", ["lvl"] = "7", ["nb"] = """{"t":"cut""" });

        var player = app.LoadPlayer(typeof(Notebook));

        Assert.Equal((true, 7, ""), (player.Loaded, player.level, Notebook.Current.text));
        Assert.Contains(warnings, text => text.StartsWith("Warning", StringComparison.Ordinal) && text.Contains("\"nb\""));
    }

    [Fact]
    public void A_failed_load_never_overwrites_the_stored_profile()
    {
        app.StoreProfile(new() { ["lvl"] = "9" });
        var stored = Preferences.GetString("data_0");
        app.ExpectError("Deserialize error for component Notes: torn");
        app.ExpectError("Can't save. There were errors during loading:\n");

        var player = app.LoadPlayer(it => it.AddComponent<Notebook>(true)!.fails = true);
        // The notebook works again from here on, so the saves below are refused because the load
        // failed and not because the section throws.
        Notebook.Current.fails = false;
        player.Save(true);
        player.SaveComponent(Notebook.Current);

        Assert.Equal(Player.LoadPhase.Failed, player.LoadingPhase);
        Assert.Equal(stored, Preferences.GetString("data_0"));
        // Nothing may appear in the second slot either, where a save could otherwise land without
        // touching the first.
        Assert.False(Preferences.Has("data_1"));
    }

    [Fact]
    public void A_failing_handler_fails_the_load_unless_it_is_finished()
    {
        app.ExpectError("late");
        Player.OnLoadFinished += (_, _) => throw new InvalidOperationException("late");
        var player = app.LoadPlayer();
        // By the time OnLoadFinished is raised the load has already succeeded, so the exception is
        // logged but changes neither the phase nor the error text.
        Assert.Equal((true, ""), (player.Loaded, player.LastLoadError));

        Player.OnLoaded += (_, _) => throw new InvalidOperationException("early");
        player.Load([]);
        Assert.False(app.AwaitLoad(player).Loaded);
        // The load error starts with the name of the event whose handler threw.
        Assert.StartsWith("OnLoaded: \n", player.LastLoadError);
    }

    [Fact]
    public void A_friend_is_shown_but_never_saved()
    {
        var own = app.LoadPlayer(typeof(Notebook));
        Notebook.Current.text = "mine";
        // Player.Create builds the friend from this prefab, so the prefab needs its own Notebook
        // to receive the "nb" section.
        own.PlayerPrefab = new SceneObject("Friend");
        own.PlayerPrefab.Add<Player>().AddComponent<Notebook>(true);

        var friend = Player.Create();
        friend.Load(new() { ["lvl"] = "30", ["nb"] = """{"t":"theirs"}""" });
        app.AwaitLoad(friend);
        // Current stays with the player's own notebook, while Active follows the player that is
        // shown.
        Assert.Equal(("mine", "theirs"), (Notebook.Current.text, Notebook.Active.text));
        Notebook.Current.text = "not shown, so not saved";
        friend.Save(true);
        friend.SaveComponent(Notebook.Active);

        app.Restart();
        Assert.Equal(1, app.LoadPlayer(typeof(Notebook)).level);
        // "mine" was stored without a call in this test, so the switch to the friend has saved it.
        // The later text was set while the own player was not shown and is lost.
        Assert.Equal("mine", Notebook.Current.text);
    }

    /// <summary>
    /// A fix runs when its version lies above the saved one and not above the running 1.0. From 0.8
    /// that takes in 0.9 and 1.0; the pack for 0.8 is already behind and the one for 1.1 still
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData("0.8", "whole 0.9 1.0")]
    [InlineData("0.9", "1.0")]
    [InlineData("1.0", "")]
    public void Fixes_run_for_the_versions_that_an_update_crosses(string saved, string applied)
    {
        List<string> fixes = [];
        app.Add(new WholeFix(fixes) { TargetVersion = new(0, 9) });
        // The 1.1 pack stands before 1.0 in the list, which shows that a pack out of range is
        // skipped and does not end the run.
        app.Add(new PackFix(fixes) { Packs = [new("0.8"), new("0.9"), new("1.1"), new("1.0")] });
        app.StoreProfile(new() { ["lvl"] = "5", ["ver"] = saved });

        app.LoadPlayer();

        Assert.Equal(applied, string.Join(' ', fixes));
    }

    [Fact]
    public void Plug_ins_of_this_platform_wake_once_after_the_first_load()
    {
        var root = new SceneObject("Plug-ins").Add<PluginManager>().SceneObject;
        var own = root.AddChild(new SceneObject("Own")).Add(new Plugin { platforms = [CurrentBundle.platform] });
        var other = root.AddChild(new SceneObject("Other")).Add(new Plugin { platforms = [PlatformType.AMAZON] });
        app.Add(root);
        Assert.False(own.IsCreated);

        var player = app.LoadPlayer();
        // The plug-in for another platform is removed altogether, not just left asleep.
        Assert.Equal((true, false), (own.IsActiveAndEnabled, other.Exists()));

        own.SceneObject.Active = false;
        player.Load();
        app.AwaitLoad(player);
        // Stays switched off: a second load does not wake plug-ins again, so a choice made in
        // between holds.
        Assert.False(own.IsActiveAndEnabled);
    }

    private sealed class WholeFix(List<string> fixes) : VCReactor
    {
        protected override void OnVersionChanged(Player _player) => fixes.Add("whole");
    }

    private sealed class Pack : VCPackBase
    {
        public Pack(string version) => UpdateTo = new(version);
    }

    private sealed class PackFix(List<string> fixes) : VCReactor<Pack>
    {
        protected override void ApplyPack(Player _player, Pack _pack) => fixes.Add(_pack.UpdateTo.ToString());
    }
}
