/*
 * Plants a symbolic link to a file outside the data folder, lets game code write under the link's
 * name, then checks that the outside text is unchanged and the link gone. The theory supplies the
 * names and Write chooses the game code for each, so a new name needs a case there or it falls to
 * the default branch. Every case gets its own app and outside folder, both cleaned up in Dispose.
 */
namespace Zelvan.Game.Tests;

/// <summary>A link planted under a name that the game writes is replaced, never written through.</summary>
public sealed class LinkedFileTests : IDisposable
{
    private const string Untouched = "what the player keeps elsewhere";
    private readonly TestApp app = new();
    private readonly string outside = Path.Join(Directory.CreateTempSubdirectory("zelvan-").FullName, "outside.txt");

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("img/red-barn.png.tmp")]
    [InlineData("events.jsonl")]
    [InlineData("game.log")]
    [InlineData("shared/successor_transfer.temp")]
    [InlineData("photos/friend.png")]
    public void The_file_that_a_link_points_at_is_left_as_it_was(string name)
    {
        File.WriteAllText(outside, Untouched);
        var link = Path.Join(app.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, outside);

        Write(name);

        Assert.Equal(Untouched, File.ReadAllText(outside));
        // Passes if the name is gone, as after a rename of a temporary file, or if it is now an
        // ordinary file, whose LinkTarget is null.
        Assert.False(File.Exists(link) && new FileInfo(link).LinkTarget != null);
    }

    private void Write(string name)
    {
        switch (name)
        {
            case "events.jsonl":
                new LocalAnalytics(Path.Join(app.DataFolder, name)).LogEvent("tick");
                break;
            case "game.log":
                // The log is closed before it is read. Finding the line proves that something was
                // written, so the case cannot pass by doing nothing.
                using (new LogFile(app.DataFolder))
                {
                    Log.Message("a line of the log");
                }

                Assert.Contains("a line of the log", File.ReadAllText(Path.Join(app.DataFolder, name)));
                break;
            case "shared/successor_transfer.temp":
                Preferences.SetString(PlayerProfileLocal.SlotKey(0), "a saved profile");
                var notice = new JsonObject { ["to"] = "successor", ["store"] = "https://example.org/store" };
                app.Add<ProfileTransfer>().Transfer(notice);
                Assert.Equal("a saved profile", File.ReadAllText(ProfileTransfer.PathFor("successor")));
                break;
            case "photos/friend.png":
                var saving = SocialManager.SaveTextureToFile(new Texture(2, 2), Path.Join(app.DataFolder, name));
                app.Await(() => saving.IsCompleted);
                // Rethrows an exception from the finished task, which IsCompleted alone would
                // hide.
                saving.GetAwaiter().GetResult();
                break;
            case "preferences.json.tmp":
                Preferences.SetString("written", "yes");
                Preferences.Flush();
                break;
            default:
                AtomicFile.Write(Path.Join(app.DataFolder, "img", "red-barn.png"), new Texture(2, 2).EncodePng());
                break;
        }
    }
}
