/*
 * Checks two sides of the cloud save: reading the server's short answer about a stored save, and
 * deciding whether a local profile is uploaded. The first needs no request. The second loads a
 * player against a loopback server and looks at what arrived there.
 */
namespace Zelvan.Game.Tests;

public sealed class CloudSaveCheckTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();
    private readonly LoopbackProfiles peer;

    public CloudSaveCheckTests() => peer = new LoopbackProfiles(server, app.Clock);

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Theory]
    [InlineData("1000:400:12", 12, 600)]
    [InlineData("1000:400:12:extra", 12, 600)]
    [InlineData("100:50", null, 0)]
    [InlineData("100:x:3", null, 0)]
    [InlineData("-", null, 0)]
    public void The_server_s_save_time_is_moved_into_the_device_s_clock(string answer, int? level, int age)
    {
        // The first number is the server's time and the second the time of the save, so
        // 1000:400:12 means level 12, saved 600 seconds ago. Further fields are ignored, while a
        // missing or unreadable one gives null.
        var info = ProfileLoader.Parse(answer);

        Assert.Equal(level, info?.Level);
        if (info != null)
        {
            Assert.Equal(Time.Provider.GetLocalNow().DateTime.AddSeconds(-age), info.SaveTime);
        }
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Only_a_player_with_a_social_identity_uploads_and_only_where_the_platform_may(
        bool social, bool enabled, bool uploads)
    {
        DataManager.Register(new ServerProfilesConfig
        {
            defaultProfileURL = server.Address + LoopbackProfiles.OlderPath,
            anyPlatform = enabled,
            uploadProfiles = [],
        });
        Player.GetSocialID = _ => social ? "social-9" : null;
        ProfileUploader.Init();
        app.StoreProfile(new() { ["lvl"] = "5" });
        app.LoadPlayer();

        // The request is counted when it arrives, and the profile is kept only when the server has read it through.
        app.Await(() => !uploads || peer.OlderProfileOf("social-9") != null);
        // The extra steps leave room for an unwanted or a second request to show up before the
        // count is checked.
        app.Step(10);
        Assert.Equal(uploads ? "5" : null, peer.OlderProfileOf("social-9")?["lvl"]);
        Assert.Equal(uploads ? 1 : 0, server.Requests.Count);
    }
}
