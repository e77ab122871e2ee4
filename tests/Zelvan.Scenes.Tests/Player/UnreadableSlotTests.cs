/*
 * Damages the stored profile between two runs of the game and checks that the earlier one is
 * loaded. A test raises its local flag, restarts, and lowers it again; the start callback hands
 * that flag to Forge, which overwrites the profile slots with a spoiled copy. The first test
 * covers the menu and the set-aside file, the second the village, whose preferences lie in a
 * folder of their own.
 */
namespace Zelvan.Scenes.Tests;

/// <summary>A preferences file that reads, but whose profile does not, gives way to the file before it.</summary>
public class UnreadableSlotTests
{
    /// <summary>
    /// The text Forge last wrote into the slots, kept so that a test can look for it word for word
    /// in the set-aside file.
    /// </summary>
    private string forged = "";

    /// <summary>
    /// Each label picks an arm in Forged. A new label needs its own arm, as the default arm returns
    /// an empty text.
    /// </summary>
    public static TheoryData<string> Damages => ["not Base64", "random Base64", "cut in half", "8 flipped bytes", "empty"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_player_keeps_the_profile_of_the_preferences_before(string damage)
    {
        var forge = false;
        // The lambda captures the variable, not its value, so the first start passes false and
        // later changes take effect.
        using var game = TestGame.InMenuAfter(5, _ => Forge(forge, damage));
        Own("gems", 23);
        game.ExpectError("Failed to load Profile #");
        // Allowed rather than expected, because text that is not Base64 fails before there is
        // anything to unzip.
        game.AllowError("Error reading zip file");

        forge = true;
        game.QuitAndReturn();
        forge = false;
        var damaged = Path.Combine(game.DataFolder, "preferences.json.damaged-1");
        Assert.Equal((5, 5, 23), Kept());
        Assert.True(File.Exists(damaged));

        // This start forges nothing, so a second damaged file would mean that the recovery had
        // been repeated.
        game.QuitAndReturn();
        Assert.Equal((5, 5, 23), Kept());
        Assert.Single(Directory.GetFiles(game.DataFolder, "preferences.json.damaged-*"));
        Assert.Contains($"\"data_0\": \"{forged}\"", File.ReadAllText(damaged), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_village_keeps_the_profile_of_the_preferences_before(string damage)
    {
        var forge = false;
        using var game = TestGame.InWorld(_ => Forge(forge, damage));
        game.ExpectError("Failed to load Profile #");
        game.AllowError("Error reading zip file");
        Player.Current.level = 4;
        Own("coins", 345);
        // Puts level 4 and the 345 coins into the file that the forged one will displace.
        Player.Current.Save(true);

        forge = true;
        game.Restart();
        game.WaitUntilWorldReady();
        forge = false;

        Assert.Equal((4, 345), (Player.Current.level, (int)Owned("coins")));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "world", "preferences.json.damaged-1")));

        // What the next save writes is the profile that was loaded.
        Player.Current.Save(true);
        game.Restart();
        game.WaitUntilWorldReady();
        Assert.Equal((4, 345), (Player.Current.level, (int)Owned("coins")));
    }

    private static (int Level, int Pictures, int Gems) Kept() => (
        Player.Current.level,
        PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).Count(image => image.Done),
        (int)Owned("gems"));

    // Runs as the game starts again, after its last save: the file with the good profile becomes the predecessor.
    private void Forge(bool forge, string damage)
    {
        if (!forge)
        {
            return;
        }

        // Slot 0 supplies the good text, and slots 0 to 2 all receive the damaged one, so no slot
        // of this file is left to fall back on.
        forged = Forged(Preferences.GetString(PlayerProfileLocal.SlotKey(0)), damage);
        foreach (var slot in Enumerable.Range(0, 3))
        {
            Preferences.SetString(PlayerProfileLocal.SlotKey(slot), forged);
        }

        Preferences.Flush();
    }

    private static string Forged(string good, string damage)
    {
        var bytes = Convert.FromBase64String(good);
        return damage switch
        {
            "not Base64" => "not*base64!",
            "random Base64" => Convert.ToBase64String(Random(bytes.Length)),
            "cut in half" => Convert.ToBase64String(bytes[..(bytes.Length / 2)]),
            "8 flipped bytes" => Convert.ToBase64String(Flipped(bytes)),
            _ => "",
        };
    }

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failure can be repeated.
    /// </summary>
    private static byte[] Random(int length)
    {
        var bytes = new byte[length];
        new Random(37).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Changes 8 bytes from the middle on and leaves the input alone: of 100 bytes, those at 50 to
    /// 57. XOR with a non-zero value alters each byte it touches. The input needs at least 15
    /// bytes, or the loop runs past the end.
    /// </summary>
    private static byte[] Flipped(byte[] bytes)
    {
        var copy = bytes.ToArray();
        for (var at = copy.Length / 2; at < copy.Length / 2 + 8; at++)
        {
            copy[at] ^= 0x5A;
        }

        return copy;
    }
}
