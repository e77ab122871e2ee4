/*
 * Checks how log lines reach the server that the configuration service names. The first request
 * asks for an upload address, and lines are then posted there one after another. Open answers both
 * kinds of request on one server, and Uploads lists the posted lines in order of arrival, so a
 * repeated entry is a retry.
 */
using System.Net;

namespace Zelvan.Game.Tests;

public sealed class ErrorLogTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();

    private List<string> Uploads =>
        [.. server.Requests.Where(request => request.Path == "/upload").Select(request => request["data"])];

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Early_lines_follow_the_device_summary_as_far_as_the_cache_held_them()
    {
        Open(_ => "");
        Enumerable.Range(0, 300).ToList().ForEach(number => Log.Warning($"line {number}"));

        app.Await(() => Uploads.Count == 256, frameTime: 0.02f);
        // Gives a surplus line time to arrive; the later event must then be number 257 exactly.
        app.Wait(1);
        Statistics.SetEvent("late", ["a", null]);
        app.Await(() => Uploads.Count == 257, frameTime: 0.02f);

        Assert.Equal("/syslog/index.php", server.Requests[0].Path);
        Assert.Equal(
            ["imei", "udid", "bundle", "platform", "version", "revision", "data"],
            server.Requests[1].FieldNames);
        Assert.StartsWith("level: Log\r\nMessage: device: ", Uploads[0]);
        Assert.Equal(
            Enumerable.Range(0, 255).Select(number => $"level: Warning\r\nMessage: line {number}\r\nTrace: \r\n"),
            Uploads[1..256]);
        // A null parameter is written as empty text between its separators.
        Assert.Contains("Message: Statistics Event [late] with params: a; ; \r\n", Uploads[256]);
    }

    [Fact]
    public void A_line_is_tried_five_times_before_the_next_one()
    {
        Open(_ => HttpStatusCode.InternalServerError);
        Log.Message("next");

        // The device summary uses up five attempts and is given up, so the sixth upload is the
        // next line.
        app.Await(() => Uploads.Count == 6, frameTime: 0.02f);

        Assert.Single(Uploads[..5].Distinct());
        Assert.Contains("next", Uploads[5]);
    }

    [Fact]
    public void An_upload_that_times_out_is_tried_again()
    {
        Open(_ => LoopbackAnswer.Silence);

        app.Await(() => Uploads.Count >= 1, frameTime: 0.02f);
        // Small frames let the first request arrive before it times out; half-second frames then
        // reach the time-out quickly.
        app.Await(() => Uploads.Count >= 2, frameTime: 0.5f);

        Assert.Equal(Uploads[0], Uploads[1]);
    }

    [Fact]
    public void An_answer_that_is_no_address_or_no_answer_leaves_the_channel_closed()
    {
        DataManager.Register(new ServerConfig { webHost = server.Address });
        // Text that is no address, an error whose body starts like one, and silence must all leave
        // the channel closed.
        foreach (var answer in new[] { "ok", new(HttpStatusCode.NotFound, "http"u8.ToArray()), LoopbackAnswer.Silence })
        {
            server.Answer = _ => answer;
            var asked = server.Requests.Count;
            var hub = app.Add<Statistics>();
            app.Await(() => server.Requests.Count > asked);
            var until = app.Clock.GetUtcNow().AddSeconds(70);
            // Seventy seconds of game time outlast the silent answer. The final count of 3 shows
            // that no hub asked twice.
            app.Await(() => app.Clock.GetUtcNow() > until, frameTime: 1);

            Assert.False(Statistics.isFirstWaveLog);
            // The hub must be gone before the next round, because a second hub beside it would
            // remove itself.
            hub.SceneObject.DestroyNow();
        }

        Assert.Equal(3, server.Requests.Count);
    }

    private void Open(Func<LoopbackRequest, LoopbackAnswer> upload)
    {
        server.Answer = request => request.Path == "/upload" ? upload(request) : server.Address + "/upload";
        DataManager.Register(new ServerConfig { webHost = server.Address });
        app.Add<Delay>();
        app.Add<Statistics>();
    }
}
