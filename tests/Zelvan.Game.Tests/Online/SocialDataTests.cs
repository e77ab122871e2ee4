/*
 * Covers the data kept about friends: what survives a save, where their photos are cached, how the
 * round mask fades a photo, and how a person sent by the network is read. The tests call these
 * functions directly; the app is there for the clock that `Clocks.time` reads and for the cache
 * folder.
 */
namespace Zelvan.Game.Tests;

public sealed class SocialDataTests : IDisposable
{
    private readonly TestApp app = new();

    public SocialDataTests() => app.Add<Clocks>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFriendKeepsItsIdsThroughASaveAndItsLoadTimeForLessThanADay()
    {
        // 86399 is one second short of a day. Lowering the time by one more makes it a full day,
        // and "lt" is then left out.
        var friend = new SocialManager.SocialData { name = "Ada", ProfileId = 12, lastLoadTime = Clocks.time - 86399 };
        friend.SetSocialId("fb", "100002");
        friend.SetSocialId("other", "a-7");
        var restored = new SocialManager.SocialData(friend.Serialize());

        Assert.Equal(("100002", "a-7", 12, 0), (restored.FBid, restored.GetSocialId("other"), restored.ProfileId, restored.GamingId));
        Assert.Equal(friend.lastLoadTime, restored.lastLoadTime);
        friend.lastLoadTime--;
        Assert.False(friend.Serialize().ContainsKey("lt"));
        Assert.False(friend.Serialize().ContainsKey("gid"));
    }

    /// <summary>
    /// An empty or missing id falls back to the profile id, as in "31.png". An id that could lead
    /// out of the folder gets a name that starts with "~" instead.
    /// </summary>
    [Theory]
    [InlineData("100002", 0, "100002.png")]
    [InlineData("", 0, "0.png")]
    [InlineData(null, 31, "31.png")]
    [InlineData("../../preferences", 0, "~")]
    [InlineData("a/b", 0, "~")]
    [InlineData("..", 0, "~")]
    public void APhotoStaysInTheCacheFolderWhateverTheId(string? id, int profile, string expected)
    {
        var person = new SocialManager.SocialData { ProfileId = profile };
        if (id != null)
        {
            person.FBid = id;
        }

        var path = person.PhotoPath;
        Assert.Equal(SocialManager.basePath, Path.GetDirectoryName(path));
        Assert.StartsWith(expected, Path.GetFileName(path), StringComparison.Ordinal);
    }

    [Fact]
    public void TheMaskClearsTheBorderHalvesTheNextRingAndKeepsTheMiddle()
    {
        var pixels = Enumerable.Repeat(new Color(1, 1, 1), 64 * 64).ToArray();
        SocialManager.ApplyMask(pixels, 64, 64, 24);

        // A pixel's index is row times 64 plus column. In row 32, column 0 is cleared, column 1 is
        // halved and column 2 is whole.
        Assert.Equal(1, pixels[(32 * 64) + 32].A);
        Assert.Equal(0, pixels[32 * 64].A, 3);
        Assert.Equal(0.5f, pixels[(32 * 64) + 1].A, 3);
        Assert.Equal(1, pixels[(32 * 64) + 2].A, 3);
        Assert.Equal(0, pixels[0].A);
    }

    /// <summary>
    /// The id may come as "id" or "uid", and the name as "name" or "first_name". Names are trimmed,
    /// and escapes that have lost their backslash are decoded, so u0410 becomes А.
    /// </summary>
    [Theory]
    [InlineData("""{"id": "7", "name": "  Ada  "}""", "7", "Ada")]
    [InlineData("""{"uid": "8", "first_name": "Boris"}""", "8", "Boris")]
    [InlineData("""{"id": "9", "name": "u0410u043du044f u041c"}""", "9", "Аня М")]
    public void APersonOfTheNetworkIsReadWithItsIdAndName(string json, string id, string name)
    {
        var person = FaceBook.Parse(JsonObject.FromJson(json))!;
        Assert.Equal((id, name), (person.FBid, person.name));
    }

    [Fact]
    public void APersonWithoutAnIdIsNobody() => Assert.Null(FaceBook.Parse(JsonObject.FromJson("""{"name": "x"}""")));
}
