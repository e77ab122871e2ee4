/*
 * Checks that a misbehaving server can neither change the local game nor go unnoticed in the log.
 * Each test loads a player, sets one fault on the loopback peer, calls the remote service or the
 * older profile server, and compares the result and the log entries with what that fault should
 * cause. The autosave is stopped first, so the requests come from the tests' own calls. Await runs
 * frames until such a call has finished.
 */
namespace Zelvan.Game.Tests;

public sealed class MisbehaviourTests : IDisposable
{
    private const string User = "social-3";
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();
    private readonly LoopbackProfiles peer;

    public MisbehaviourTests() => peer = new LoopbackProfiles(server, app.Clock);

    /// <summary>
    /// Log entries about the remote service start with this text, so the tests use it to pick them
    /// out and to tell them from those of the older server.
    /// </summary>
    private string RemoteAt => $"{RemoteAPI.Service}: {server.Address}{LoopbackProfiles.RemotePath}";

    private string OlderAt => $"{ServerDataTransfer.Service}: {server.Address}{LoopbackProfiles.OlderPath}";

    /// <summary>
    /// A snapshot of what the client remembers about itself, taken before and after a fault and
    /// compared as a whole. Item3 is the gaming id and Item4 the profile id.
    /// </summary>
    private static (int, int, int, int, string) Ids =>
        (Remote.ZelvanDeviceId, Remote.ZelvanGameId, Remote.ZelvanGamingId, Remote.ZelvanProfileId, Remote.StoredCheck);

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// Which requests each fault touches: S signed answers, D downloads of the remote service, F profiles of the older
    /// server, C its cloud query.
    /// </summary>
    [Theory]
    [InlineData(Misbehaviour.WrongSignature, "S")]
    [InlineData(Misbehaviour.UpperCaseSignature, "S")]
    [InlineData(Misbehaviour.PartialStatus, "SD", "Partial Content")]
    [InlineData(Misbehaviour.ServerError, "SDFC")]
    [InlineData(Misbehaviour.CutZip, "DF", "Remote: Error while unzipping")]
    [InlineData(Misbehaviour.CorruptZip, "DF", "Remote: Error while unzipping")]
    [InlineData(Misbehaviour.Bomb, "DF", "Remote: Error while unzipping")]
    [InlineData(Misbehaviour.Huge, "SDFC")]
    [InlineData(Misbehaviour.Stall, "SDFC")]
    [InlineData(Misbehaviour.NotJson, "SDFC")]
    public void Every_fault_ends_as_a_plain_failure_that_changes_nothing(
        Misbehaviour fault, string touched, params string[] errors)
    {
        // Forty hashes make 1280 hex digits, which hardly pack below 640 bytes, so the archive has
        // a body of some size for the faults to cut or damage.
        var notes = string.Concat(Enumerable.Range(0, 40).Select(each => StringUtils.Md5Sum($"{each}")));
        app.StoreProfile(new() { ["lvl"] = "4", ["nick"] = "Local", ["notes"] = notes });
        // The stalls alone take nearly the autosave's interval of game time, and frames go on while real requests run,
        // so a slow machine carried it past: the autosave then wrote the time played. Only what the faults do is asked.
        app.LoadPlayer().AutosaveStop();
        // This upload has to succeed before the fault is set, as its save id is what the later
        // download asks for.
        var uploaded = Await(Remote.Save());
        peer.PutOlder(User, Player.GetLastLoadedProfile(), 1000);
        var (ids, local) = (Ids, Preferences.GetString("data_0"));
        Array.ForEach(errors, app.ExpectError);

        // A damaged archive is reported by its reader or not, by where the damage falls.
        app.AllowError("Error reading zip file");
        peer.Fault = fault;

        // Each line works both ways: a call whose letter is listed must fail, and one whose letter
        // is missing must succeed. For CutZip with "DF", the download and the older profile fail,
        // while the upload, the profile list and the cloud query still work.
        Assert.Equal(touched.Contains('S'), Await(Remote.Save()) == 0);
        Assert.Equal(touched.Contains('S'), Await(Remote.GetProfiles(0, 0, false)) == null);
        Assert.Equal(touched.Contains('D'), Await(Remote.Load(ids.Item4, ids.Item3, "", "", uploaded)) == null);
        Assert.Equal(touched.Contains('F'), Await(ServerDataTransfer.ProfileGet(User, true)) == null);
        Assert.Equal(touched.Contains('C'), ProfileLoader.Parse(Await(ServerDataTransfer.ProfileCloud(User))) == null);

        // Neither the ids nor the stored local profile may differ, even where some of the calls
        // succeeded.
        Assert.Equal((ids, local), (Ids, Preferences.GetString("data_0")));
        // A question mark would mean that an address was logged together with its query.
        Assert.DoesNotContain(app.Logged, entry => entry.Text.Contains('?', StringComparison.Ordinal));

        // Each service that failed says so with its address, and nothing of a key or a signature is ever logged.
        var said = string.Join('\n', app.Logged.Select(entry => entry.Text));
        // A damaged archive is reported by the unzip error, which names only the server's address,
        // so either form counts as the remote service's report. For a fault that touches neither S
        // nor D, both must be absent.
        Assert.Equal(touched.Contains('S') || touched.Contains('D'), said.Contains(RemoteAt, StringComparison.Ordinal) ||
            said.Contains("Remote: Error while unzipping " + server.Address, StringComparison.Ordinal));
        Assert.Equal(touched.Contains('F') || touched.Contains('C'), said.Contains(OlderAt, StringComparison.Ordinal));
        Assert.DoesNotContain(RemoteConfig.Instance.sole, said, StringComparison.Ordinal);
        Assert.DoesNotContain(ServerConfig.Sole, said, StringComparison.Ordinal);
        // An MD5 sum is 32 hex digits long, so this catches any such sum in the log, and the
        // hashes in the profile's notes as well.
        Assert.DoesNotMatch("[0-9a-fA-F]{32}", said);
    }

    [Theory]
    [InlineData(Misbehaviour.ServerError, "answered with the status 500")]
    [InlineData(Misbehaviour.Stall, "gave no whole answer within")]
    [InlineData(Misbehaviour.Huge, "sent an answer larger than 16 MB")]
    [InlineData(Misbehaviour.HugeChunked, "sent an answer larger than 16 MB")]
    [InlineData(Misbehaviour.BrokenOff, "broke off its answer")]
    [InlineData(Misbehaviour.NotJson, "sent a cloud answer that is not \"server time:save time:level\"")]
    public void A_failure_of_the_transport_is_logged_once_with_the_service_the_address_and_its_kind(
        Misbehaviour fault, string kind)
    {
        app.LoadPlayer().AutosaveStop();
        peer.Fault = fault;

        // Game time runs with the frames: in small steps a slow machine does not reach the time-out before the answer.
        Assert.Null(ProfileLoader.Parse(Await(ServerDataTransfer.ProfileCloud(User), frameTime: 0.02f)));

        // Single fails on a second entry too, so a failed cloud query must not be reported twice.
        var said = Assert.Single(app.Logged, entry => entry.Text.StartsWith("Profile server", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, said.Level);
        Assert.StartsWith($"{OlderAt} {kind}", said.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_signed_answer_with_a_hostile_id_is_logged_and_keeps_no_id()
    {
        app.LoadPlayer().AutosaveStop();
        var ids = Ids;
        peer.Fault = Misbehaviour.HostileIds;

        // The signature holds here, so only the check of the value itself can turn the id away.
        // The result is below 1, and the stored ids stay as they were.
        Assert.True(Await(Remote.GetLastGamingId(3), frameTime: 0.02f) < 1);

        Assert.Equal(ids, Ids);
        Assert.Contains(app.Logged, entry => entry.Level == LogLevel.Warning &&
            entry.Text == $"{RemoteAt} sent a signed result whose \"id\" is -5, which is no id");
    }

    [Theory]
    [InlineData(Misbehaviour.EmptyResult, "init", "without a readable \"codes\"")]
    [InlineData(Misbehaviour.TextValues, "init", "without a readable \"codes\"")]
    [InlineData(Misbehaviour.EmptyResult, "device", "without a readable \"id\"")]
    [InlineData(Misbehaviour.TextValues, "device", "whose \"id\" is none, which is no id")]
    [InlineData(Misbehaviour.EmptyResult, "set", "whose \"set\" is neither 1 nor 0")]
    [InlineData(Misbehaviour.TextValues, "set", "whose \"set\" is neither 1 nor 0")]
    [InlineData(Misbehaviour.TextValues, "ids", "without a readable \"ids\"")]
    public void A_signed_result_of_another_shape_is_logged_once_and_gives_the_failure(
        Misbehaviour fault, string operation, string kind)
    {
        app.LoadPlayer().AutosaveStop();
        peer.Fault = fault;

        // The operations return different types, and the cast in the last arm makes object the
        // common type of the switch.
        var result = operation switch
        {
            "init" => Await(RemoteTask.Init(), frameTime: 0.02f),
            "device" => Await(RemoteTask.DeviceId(), frameTime: 0.02f),
            "set" => Await(RemoteTask.SetId([]), frameTime: 0.02f),
            _ => (object?)Await(RemoteTask.GetIDs([]), frameTime: 0.02f),
        };

        // Failure looks different by operation: null, 0 or false. The check accepts any of the
        // three and does not tie one to an operation.
        Assert.Contains(result, new object?[] { null, 0, false });
        var said = Assert.Single(app.Logged, entry => entry.Text.StartsWith(RemoteAt, StringComparison.Ordinal));
        Assert.Equal((LogLevel.Warning, $"{RemoteAt} sent a signed result {kind}"), (said.Level, said.Text));
    }

    [Theory]
    [InlineData(Misbehaviour.None, LogLevel.Warning, "sent a download of 0 bytes, too few to hold a profile")]
    [InlineData(Misbehaviour.PartialStatus, LogLevel.Error, "profile loading error: Partial Content")]
    public void A_download_that_holds_no_profile_is_logged_for_each_attempt(
        Misbehaviour fault, LogLevel level, string kind)
    {
        app.LoadPlayer().AutosaveStop();
        var (profile, gaming) = peer.AddProfile(new() { ["lvl"] = "2" });
        // The error is allowed and not expected, because only the case with PartialStatus logs it.
        app.AllowError("Partial Content");
        peer.Fault = fault;

        // No save has that id, so the service sends an empty body.
        Assert.Null(Await(RemoteTask.Load(profile, gaming, fault == Misbehaviour.None ? 999_999 : 0), frameTime: 0.02f));

        var said = app.Logged.Where(entry => entry.Text.StartsWith(RemoteAt, StringComparison.Ordinal)).ToList();
        // Each attempt leaves one entry, and a call that keeps failing makes repeatCount - 1 of
        // them. A change to the retry loop shows up here.
        Assert.Equal(RemoteTask.repeatCount - 1, said.Count);
        Assert.All(said, entry => Assert.Equal(level, entry.Level));
        Assert.All(said, entry => Assert.StartsWith($"{RemoteAt} {kind}", entry.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void A_signed_answer_that_does_not_hold_is_logged_for_each_attempt_and_never_with_its_signature()
    {
        app.LoadPlayer().AutosaveStop();
        peer.Fault = Misbehaviour.WrongSignature;

        Assert.Equal(0, Await(Remote.GetLastGamingId(3), frameTime: 0.02f));

        var said = app.Logged.Where(entry => entry.Text.StartsWith(RemoteAt, StringComparison.Ordinal)).ToList();
        Assert.Equal(RemoteTask.repeatCount - 1, said.Count);
        // The whole text is compared, so nothing, such as the signature, can be appended to it
        // unnoticed.
        Assert.All(said, entry => Assert.Equal($"{RemoteAt} sent a result whose signature does not hold", entry.Text));
    }

    /// <summary>
    /// Frames must run until the task is done, since reading Result earlier would block the thread
    /// that drives them. The default of half a second a frame reaches the time-out of a stalled
    /// request in few frames. Tests in which the answer has to come first pass 0.02.
    /// </summary>
    private T Await<T>(Task<T> task, float frameTime = 0.5f)
    {
        app.Await(() => task.IsCompleted, frameTime);
        return task.Result;
    }
}
