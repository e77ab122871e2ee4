/*
 * Checks the client side of the profile protocol against a loopback server: how a request is
 * signed, which answers are accepted, and how often a failing call is repeated. The constructor
 * puts `LoopbackProfiles` in front of the server. A test then keeps that peer, gives it a `Fault`,
 * or replaces `server.Answer` with its own reply. Calls return tasks that finish while the app is
 * stepped, so results are fetched through `Await`, and requests are counted afterwards in
 * `server.Requests`.
 */
using System.Net;

namespace Zelvan.Game.Tests;

public sealed class RemoteProtocolTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();
    private readonly LoopbackProfiles peer;

    public RemoteProtocolTests() => peer = new LoopbackProfiles(server, app.Clock);

    /// <summary>
    /// The signing key is put together here from the config, so the signature is compared with the
    /// formula itself and not with another result of `RemoteAPI.Sign`.
    /// </summary>
    private static string Key => RemoteConfig.Instance.nameFull + RemoteConfig.Instance.sole + "1";

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void A_request_is_signed_behind_its_mode_and_keeps_a_game_that_the_caller_set()
    {
        // This stored id is what appears as "game":7 behind the caller's own "aid" in the signed
        // data.
        Preferences.SetInt(Remote.GameIdKey, 7);

        var form = RemoteAPI.MakeRequest(ModeName.SaveProfile, new() { ["aid"] = 3 }).ToDictionary();
        var kept = RemoteAPI.MakeRequest(ModeName.SetID, new() { ["game"] = 99 }).ToDictionary();

        // The comparison is ordered, so the fields must also come out in this sequence.
        Assert.Equal(["mode", "data", "code", "ver"], form.Keys);
        Assert.Equal(("4", """{"aid":3,"game":7}""", "1"), (form["mode"], form["data"], form["ver"]));
        // The signature covers the name of the mode followed by the data, although the form sends
        // the mode as the number 4.
        Assert.Equal(StringUtils.Md5Sum("SaveProfile" + form["data"], Key), form["code"]);
        Assert.NotEqual(RemoteAPI.Sign("""{"aid":4,"game":7}""", ModeName.SaveProfile), form["code"]);
        Assert.Equal("""{"game":99}""", kept["data"]);
    }

    /// <summary>
    /// 206 and 203 are success codes too and carry a valid signature here, so a check for the 2xx
    /// range would let them through. The second row has the right status, but its signature has the
    /// mode's name mixed in.
    /// </summary>
    [Theory]
    [InlineData(200, "None", true)]
    [InlineData(200, "SaveProfile", false)]
    [InlineData(206, "None", false)]
    [InlineData(203, "None", false)]
    [InlineData(500, "None", false)]
    public void Only_an_answer_signed_over_its_result_alone_and_with_a_full_success_is_accepted(
        int status, string signedAs, bool accepted)
    {
        // The result travels as text inside the envelope, not as a nested object, because the
        // signature is computed over exactly these characters.
        const string result = """{"id":5}""";
        var body = new JsonObject
        {
            ["result"] = result,
            ["code"] = RemoteAPI.Sign(result, Enum.Parse<ModeName>(signedAs)),
        }.ToJson();

        var answer = RemoteTask.ProcessAnswer(new WebAnswer(status, System.Text.Encoding.UTF8.GetBytes(body)));

        // A refused answer is null and makes the whole expression null, which differs from the 0
        // that an accepted answer without an id would give.
        Assert.Equal(accepted ? 5 : (int?)null, answer?.Get("id", 0));
    }

    [Fact]
    public void A_failing_service_gets_two_requests_a_second_apart_and_a_second_success_counts()
    {
        List<DateTimeOffset> sent = [];
        server.Answer = _ =>
        {
            sent.Add(app.Clock.GetUtcNow());
            return HttpStatusCode.InternalServerError;
        };
        var pauses = new PauseWatch(app.Clock);
        // The watch has to be in place before the call starts, or its pauses would be created on a
        // provider that doesn't count them.
        Time.Provider = pauses;
        var failing = RemoteTask.DeviceId();
        while (!failing.IsCompleted)
        {
            // The clock runs only while the service pauses, so that however long a request takes, it adds no time.
            app.Await(() => failing.IsCompleted || pauses.IsPausing);
            // Small steps keep the overshoot past the end of a pause low, which is what allows the
            // narrow range of 1 to 1.3 seconds below.
            app.Await(() => !pauses.IsPausing, frameTime: 0.02f);
        }

        // Read before the second call, whose stepping moves the same clock on.
        var finished = app.Clock.GetUtcNow();

        Assert.Equal(0, Await(failing));
        Assert.Equal(2, sent.Count);
        Assert.InRange((sent[1] - sent[0]).TotalSeconds, 1, 1.3);
        // A pause follows the last failure as well, before the call gives up with 0.
        Assert.InRange((finished - sent[1]).TotalSeconds, 1, 1.3);

        var answered = 0;
        // The counter is 0 for the first request alone, so that one fails with 502 and the
        // repetition receives the id.
        server.Answer = request => answered++ == 0 ? HttpStatusCode.BadGateway : Envelope("""{"id":42}""");
        Assert.Equal(42, Await(RemoteTask.DeviceId()));
        // Two requests from the failing call and two from this one: a success ends the repeating.
        Assert.Equal(4, server.Requests.Count);
    }

    [Fact]
    public void Without_a_host_nothing_is_sent_and_nothing_waits()
    {
        DataManager.Register(new RemoteConfig());
        app.LoadPlayer();

        var (init, save) = (RemoteTask.Init(), Remote.Save());

        // Checked before `Await`, which could step the app and hide a task that had been waiting.
        Assert.True(init.IsCompleted && save.IsCompleted);
        Assert.Equal((null, 0), (Await(init), Await(save)));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Only_one_request_is_made_for_the_list_of_saves()
    {
        // The same fault that makes `DeviceId` ask twice must not cause a repetition here.
        peer.Fault = Misbehaviour.ServerError;
        Assert.Null(Await(RemoteTask.SaveList(1)));
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// The two sizes sit on either side of the limit. A download that is too short is asked for a
    /// second time, hence two requests for 499 bytes and one for 500.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_download_needs_five_hundred_bytes(int size, bool loads)
    {
        var profile = new Dictionary<string, string> { ["lvl"] = "3" };
        var zipped = RemoteTask.PackProfile(profile, 9);
        // Exactly `size` bytes: the archive filled up with zeros, or its beginning if it is
        // longer. It is sent just in the latter case, since an archive can't be padded to less
        // than its own length.
        var padded = zipped.Concat(new byte[Math.Max(0, size - zipped.Length)]).Take(size).ToArray();
        server.Answer = _ => size < zipped.Length ? padded : Padded(profile, size);

        var loaded = Await(RemoteTask.Load(1, 9, 0));

        Assert.Equal(loads ? "3" : null, loaded?.GetValueOrDefault("lvl"));
        Assert.Equal(loads ? 1 : 2, server.Requests.Count);
    }

    [Fact]
    public void A_download_that_does_not_open_is_asked_for_once_and_logged_without_its_query()
    {
        // The archive is packed with 9 but loaded with 8, so it doesn't open. Its 600 bytes pass
        // the size limit, which makes the failed opening the reason for the null, and that is not
        // repeated.
        server.Answer = _ => Padded(new() { ["lvl"] = "3" }, 600);
        app.ExpectError($"Remote: Error while unzipping {server.Address}/live/api.php");
        app.ExpectError("Error reading zip file");

        Assert.Null(Await(RemoteTask.Load(1, 8, 0)));
        Assert.Single(server.Requests);
        Assert.DoesNotContain(app.Logged, entry => entry.Text.Contains("?r=", StringComparison.Ordinal));
    }

    [Fact]
    public void Partial_content_is_logged_for_each_attempt()
    {
        peer.Fault = Misbehaviour.PartialStatus;
        var (profile, gaming) = peer.AddProfile(new() { ["lvl"] = "4" });
        app.ExpectError("Partial Content. Required profileId=");

        Assert.Null(Await(RemoteTask.Load(profile, gaming, 0)));
        Assert.Equal(2, app.Logged.Count(entry => entry.Text.Contains("Partial Content", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_upload_whose_keys_name_the_ids_sends_nothing()
    {
        // "pid" among the extra keys clashes with an id that the call supplies, and the upload
        // ends with 0 before a request is made.
        Assert.Equal(0, Await(RemoteTask.Save(1, 2, new() { ["lvl"] = "1" }, new() { ["pid"] = 5 })));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_game_id_is_taken_from_a_gaming_answer_only_when_none_is_stored()
    {
        Await(RemoteTask.GamingId(1, 0));
        Assert.Equal(LoopbackProfiles.GameId, Remote.ZelvanGameId);

        // The answer now offers game 7. The call still returns its id 3, but the game stored by
        // the first call stays.
        server.Answer = _ => Envelope("""{"gid":7,"id":3}""");
        Assert.Equal(3, Await(RemoteTask.GamingId(1, 0)));
        Assert.Equal(LoopbackProfiles.GameId, Remote.ZelvanGameId);
    }

    [Fact]
    public void The_profile_list_reads_newest_first()
    {
        // The gamings arrive as 5, 9, 7 and must be sorted by falling id. The newest, 9, has no
        // saves, so the last save is number 12 of gaming 7, found at index 1 after sorting.
        var data = JsonObject.FromJson("""
            {"id":4,"old":1,"gamings":{
                "a":{"id":5,"saves":[{"id":1}]},
                "b":{"id":9,"saves":[]},
                "c":{"id":7,"saves":[{"id":3},{"id":12}]}}}
            """);

        var profile = new Profile(data);

        Assert.Equal([9, 7, 5], profile.gamings.Select(gaming => gaming.id));
        Assert.Equal((true, 3, 12), (profile.isOld, profile.SaveCount, profile.LastSave()?.id));
        Assert.Same(profile.gamings[1], profile.LastSave()?.myGaming);
        Assert.False(new Profile(JsonObject.FromJson("""{"old":2}""")).isOld);
    }

    /// <summary>Passes everything to the test's clock, and tells whether one of the service's pauses is running.</summary>
    private sealed class PauseWatch(TimeProvider clock) : TimeProvider
    {
        /// <summary>
        /// Number of pauses started and not yet over. Access is atomic because a timer's callback
        /// may run on another thread than the test's loop.
        /// </summary>
        private int running;

        public bool IsPausing => Volatile.Read(ref running) > 0;

        public override long TimestampFrequency => clock.TimestampFrequency;

        public override DateTimeOffset GetUtcNow() => clock.GetUtcNow();

        public override long GetTimestamp() => clock.GetTimestamp();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // A pause is recognised by its length alone, so another timer of the same length would
            // be counted too.
            if (dueTime != TimeSpan.FromMilliseconds(RemoteTask.repeatTimeOut))
            {
                return clock.CreateTimer(callback, state, dueTime, period);
            }

            // Raised before the timer exists, so that even a callback that fires at once finds its
            // pause counted.
            Interlocked.Increment(ref running);
            return clock.CreateTimer(
                value =>
                {
                    // Lowered before the callback lets the service go on. The other way round, the
                    // loop could still see a pause and move the clock while the next request is
                    // under way.
                    Interlocked.Decrement(ref running);
                    callback(value);
                },
                state,
                dueTime,
                period);
        }
    }

    private static LoopbackAnswer Envelope(string result) =>
        new JsonObject { ["result"] = result, ["code"] = RemoteAPI.Sign(result, ModeName.None) }.ToJson();

    /// <summary>A sound archive of the given size: a comment that no reader checks fills it.</summary>
    private static byte[] Padded(Dictionary<string, string> profile, int size)
    {
        // A zip without a comment ends with the two-byte length of its comment, low byte first.
        // For 400 added bytes, 0x190, these become 0x90 and 0x01. `size` must be at least the
        // archive's length, or the array would get a negative length.
        var zipped = RemoteTask.PackProfile(profile, 9);
        var comment = size - zipped.Length;
        zipped[^2] = (byte)comment;
        zipped[^1] = (byte)(comment >> 8);
        return [.. zipped, .. new byte[comment]];
    }

    private T Await<T>(Task<T> task)
    {
        // Steps the app until the task has ended, so reading `Result` doesn't block. A failed task
        // throws its exception there.
        app.Await(() => task.IsCompleted, frameTime: 0.1f);
        return task.Result;
    }
}
