/*
 * Checks how profiles are kept as password-protected zip archives, stored as Base64 text in
 * numbered Preferences slots. The tests fill slots directly or by saving a player, load through
 * the app or a PlayerProfileLocal, then compare the profile received and what the slots hold
 * afterwards. Restarting the app stands for a new run, which matters because the slots move back
 * once per run. Errors that a damaged slot logs are announced with ExpectError before the load
 * that causes them.
 */
using System.Diagnostics;
using System.Text;

namespace Zelvan.Game.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private readonly TestApp app = new();

    private static string Password => PlayerProfile.GetPassword(Player.Sole);

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_unzip_program_reads_the_first_slot_with_the_password_only()
    {
        var player = app.LoadPlayer();
        player.Nickname = "Алёна";
        player.Save(false);
        var archive = Path.Combine(app.DataFolder, "profile.zip");
        File.WriteAllBytes(archive, Convert.FromBase64String(Slot(0)));

        (int, string) Unzip(string password)
        {
            // With -p, unzip writes the contents without file names and in archive order, so level
            // "1" and the nickname run together as "1Алёна" although nick is asked for first.
            string[] arguments = ["-p", "-P", password, archive, "nick", "lvl"];
            using var unzip = Process.Start(new ProcessStartInfo("unzip", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                StandardOutputEncoding = Encoding.UTF8,
            })!;
            // Reading to the end before waiting matters: a full output pipe would block unzip, and
            // WaitForExit would not return.
            var text = unzip.StandardOutput.ReadToEnd();
            unzip.WaitForExit();
            return (unzip.ExitCode, text);
        }

        Assert.Equal((0, "1Алёна"), Unzip(Password));
        // Player.Sole is the input from which the password is made, so by itself it must not open
        // the archive.
        Assert.NotEqual(0, Unzip(Player.Sole).Item1);
    }

    [Theory]
    [InlineData("secret")]
    [InlineData("")]
    public void An_archive_gives_back_every_key_and_value(string password)
    {
        // Covers an empty value, a key and value outside ASCII, and a long repetitive value under
        // a key with an extension. That extension is lost on the way: "lvl.txt" comes back as
        // "lvl".
        Dictionary<string, string> profile =
            new() { ["empty"] = "", ["ключ"] = "значение", ["lvl.txt"] = new('7', 9000) };
        // The stale entry must be gone after Load, which shows that loading replaces the contents
        // instead of adding to them.
        var read = new ZipFile { ["stale"] = "x" };

        Assert.True(read.Load(ZipFile.Save(profile, password), password));
        Assert.Equal(["empty", "ключ", "lvl"], read.Keys);
        Assert.Equal(profile.Values, read.Values);
    }

    [Fact]
    public void A_slot_cut_or_damaged_at_any_byte_gives_itself_whole_or_the_next_slot()
    {
        app.ExpectError("Failed to load Profile #0");
        app.ExpectError("Error reading zip file:\n");
        var (newer, older) = (Profile(9), Profile(8));
        app.StoreProfile(older, slot: 1);
        var whole = ZipFile.Save(newer, Password);
        var store = new PlayerProfileLocal();

        // Relies on Load calling back before it returns; otherwise loaded would still be null
        // here.
        Dictionary<string, string> LoadWith(byte[] firstSlot)
        {
            Preferences.SetString("data_0", Convert.ToBase64String(firstSlot));
            Dictionary<string, string>? loaded = null;
            store.Load(profile => loaded = profile);
            return loaded!;
        }

        for (var at = 0; at < whole.Length; at++)
        {
            // The prefix runs from 0 to Length - 1 bytes, so it is never the whole archive and the
            // older profile in slot 1 must be given.
            Assert.Equal(older, LoadWith(whole[..at]));
            // Flips the lowest bit, the fourth bit, then all eight: a byte 0x50 becomes 0x51, 0x58
            // and 0xAF.
            foreach (var flipped in new byte[] { 0x01, 0x08, 0xFF })
            {
                var loaded = LoadWith([.. whole[..at], (byte)(whole[at] ^ flipped), .. whole[(at + 1)..]]);
                // Damage to a byte that does not affect the contents may still give the newer
                // profile. What must not come out is a mixture of both or a partly read one.
                Assert.True(loaded.SequenceEqual(older) || loaded.SequenceEqual(newer), $"byte {at} ^ {flipped}");
            }
        }
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void A_first_slot_read_ahead_is_loaded_only_while_the_slot_still_holds_it(bool savedSince, int level)
    {
        app.StoreProfile(Profile(5));
        PlayerProfileLocal.ReadAhead();
        if (savedSince)
        {
            // Changes slot 0 after it was read ahead, so using the result read earlier would give
            // level 5 instead of 6.
            app.StoreProfile(Profile(6));
        }

        Assert.Equal(level, app.LoadPlayer().level);
        // The list starts at the level, 5 to 154 or 6 to 155, so a match shows that the long value
        // comes from the same profile as the level.
        Assert.Equal(string.Join(',', Enumerable.Range(level, 150)), Player.GetLastLoadedProfile()["svg"]);
    }

    [Fact]
    public void A_cut_first_slot_read_ahead_gives_way_to_the_next_slot()
    {
        app.ExpectError("Failed to load Profile #0");
        // At 240 bytes the level can still be read from the archive, yet a whole slot further back
        // must win over such remains.
        Preferences.SetString("data_0", Convert.ToBase64String(ZipFile.Save(Profile(9), Password)[..240]));
        app.StoreProfile(Profile(8), slot: 1);
        PlayerProfileLocal.ReadAhead();

        Assert.Equal(8, app.LoadPlayer().level);
    }

    [Fact]
    public void Each_run_moves_the_slots_back_once()
    {
        app.StoreProfile(Profile(5));
        var first = Slot(0);
        var player = app.LoadPlayer();
        // A second load in the same run must not move the slots again, or slot 2 would no longer
        // be empty.
        player.Load();
        app.AwaitLoad(player);
        Assert.Equal((first, ""), (Slot(1), Slot(2)));

        app.Restart();
        var second = Slot(0);
        app.LoadPlayer();
        // The new run pushes both back by one: the former slot 0 is now in slot 1, and the first
        // profile in slot 2.
        Assert.Equal((second, first), (Slot(1), Slot(2)));
    }

    [Fact]
    public void The_only_readable_slot_is_not_rotated_away_before_the_next_save()
    {
        app.ExpectError("Failed to load Profile #");
        Preferences.SetString("data_0", "not*base64");
        Preferences.SetString("data_1", "not*base64");
        app.StoreProfile(Profile(6), slot: 2);
        var good = Slot(2);

        Assert.Equal(6, app.LoadPlayer().level);
        // Moving the slots back during this load would push the one readable profile out of the
        // last slot, and quitting before a save would lose it.
        Assert.Equal(good, Slot(2));
    }

    /// <summary>
    /// Ten bytes are too few to yield anything, so a new profile at level 1 is used; 240 bytes
    /// still yield level 9.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(240, 9)]
    public void When_no_slot_is_whole_it_is_kept_aside_and_what_can_be_read_is_used(int bytesLeft, int level)
    {
        app.ExpectError("Failed to load Profile #");
        if (level == 1)
        {
            app.ExpectError("Error reading zip file");
        }

        var cut = Convert.ToBase64String(ZipFile.Save(Profile(9), Password)[..bytesLeft]);
        Preferences.SetString("data_0", cut);
        Preferences.SetString("data_unreadable_0", "from an earlier mishap");

        Assert.Equal(level, app.LoadPlayer().level);
        app.Restart();
        Assert.NotEqual(cut, Slot(0));
        Assert.Equal("from an earlier mishap", Preferences.GetString("data_unreadable_0"));
        // The name ending in 0 is already taken, so the cut slot goes under the next number and
        // the earlier copy stays untouched.
        Assert.Equal(cut, Preferences.GetString("data_unreadable_1"));
    }

    [Fact]
    public void The_remains_of_a_cut_slot_count_as_this_version_and_are_not_rotated_away()
    {
        app.ExpectError("Failed to load Profile #");
        var cut = Convert.ToBase64String(ZipFile.Save(Profile(9), Password)[..240]);
        Preferences.SetString("data_1", "not*base64");
        Preferences.SetString("data_2", cut);

        Assert.Equal(9, app.LoadPlayer().level);
        // The archive was made with "ver" set to 1.0, so the current version seen here is put in
        // by the loading.
        Assert.Equal(GameVersion.Current.ToString(), Player.GetLastLoadedProfile()["ver"]);
        Assert.Equal(cut, Slot(2));
    }

    [Fact]
    public void Deleted_slots_give_a_new_profile_and_nothing_is_kept_aside()
    {
        app.StoreProfile(Profile(5));
        var player = app.LoadPlayer();

        player.Delete();
        player.Load();

        Assert.True(app.AwaitLoad(player).IsNewProfile);
        // Emptied slots are not damage: they lead to a new profile without a copy being set aside.
        Assert.False(Preferences.Has("data_unreadable_0"));
    }

    private static string Slot(int slot) => Preferences.GetString(PlayerProfileLocal.SlotKey(slot));

    /// <summary>
    /// The level comes first and the long number list after it, so cutting the archive to 240 bytes
    /// loses the end but leaves the level readable.
    /// </summary>
    private static Dictionary<string, string> Profile(int level) => new()
    {
        ["lvl"] = $"{level}",
        ["empty"] = "",
        ["svg"] = string.Join(',', Enumerable.Range(level, 150)),
        ["ver"] = "1.0",
    };
}
