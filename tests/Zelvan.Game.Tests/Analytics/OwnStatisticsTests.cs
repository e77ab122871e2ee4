/*
 * Checks the queue in StatisticsHandleZelvan: how events are batched, put back after a failure and
 * kept over a restart. Start adds the handle beside a statistics hub, events are queued and
 * flushed, and Unsent reads the queue from what the handle would save. Sending takes time, so
 * tests wait for the queue or the request log to change.
 */
using System.Net;

namespace Zelvan.Game.Tests;

public sealed class OwnStatisticsTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new(_ => "rubbish that nobody reads");

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void AFlushPostsTheOldestTwentyAndAFailedBatchGoesToTheBack()
    {
        StatisticsHandleZelvan handle = Start(server.Address + "/content/");
        // One event more than the twenty that a batch holds.
        for (int i = 1; i <= 21; i++)
        {
            handle.SetEvent("LEVEL", i, [$"{i}"]);
        }

        server.Answer = _ => HttpStatusCode.InternalServerError;
        handle.SendEvents();
        // Event 21 first with others behind it is the state after the failed batch of 1 to 20 has
        // been put back at the end.
        app.Await(() => Unsent(handle) is ["[\"LEVEL\",\"21\"]", _, ..]);
        server.Answer = _ => "";
        handle.SendEvents();
        // The second batch takes 21 and then 1 to 19, so only event 20 remains.
        app.Await(() => Unsent(handle).Count == 1);

        LoopbackRequest request = server.Requests[^1];
        Assert.EndsWith("/com.zelvan.colours/stat.php", request.Path);
        Assert.Equal(["udid", "events", "ver", "ins", "rev", "lev"], request.FieldNames);
        Assert.StartsWith("[[\"LEVEL\",\"21\"],[\"LEVEL\",\"1\"],", request["events"]);
        Assert.EndsWith("\"19\"]]" + new string(' ', 99), request["events"]);
        Assert.Equal("21", request["lev"]);
    }

    [Fact]
    public void ABatchInFlightSurvivesQuitting()
    {
        // Without an answer the batch is neither confirmed nor failed when the app restarts, so it
        // must still be among the saved events.
        server.Answer = _ => LoopbackAnswer.Silence;
        StatisticsHandleZelvan handle = Start(server.Address + "/");
        handle.SetEventPayment("inapp_valid", 1, "USD", 0.99f);
        handle.SendEvents();
        app.Await(() => server.Requests.Count == 1);
        app.Restart();

        Assert.Equal(["[\"inapp_valid\",\"USD\",\"0.99\"]"], Unsent(Start(server.Address + "/")));
    }

    [Fact]
    public void WithoutAnAddressNothingIsQueued()
    {
        StatisticsHandleZelvan handle = Start("");
        Statistics.SetEvent(StatEvent.LEVEL, "2");

        // Null means that the handle has nothing to save: with no address, the event was not even
        // queued.
        Assert.Null(handle.Serialize());
    }

    /// <summary>
    /// Each entry is itself a JSON text, which is why the expected values contain escaped quotes.
    /// </summary>
    private static JsonArray Unsent(StatisticsHandleZelvan handle) => handle.Serialize().Get<JsonArray>("p") ?? [];

    private StatisticsHandleZelvan Start(string address)
    {
        app.Add<Delay>();
        var hub = new SceneObject("Statistics");
        hub.Add<Statistics>();
        // The handle joins the object before the object enters the app, so the hub can find it
        // when it starts.
        StatisticsHandleZelvan handle = hub.Add(new StatisticsHandleZelvan { serverURL = address });
        app.Add(hub);
        return handle;
    }
}
