/*
 * Checks how the Statistics hub passes events to the handles beside it, when it flushes them, and
 * what survives a restart. Recorder stands for such a handle: events gather in Pending and move to
 * Sent when the hub calls SendEvents, so the two lists show what was delivered and what was
 * flushed. Open adds the delay and clock services before the hub, with its recorders already
 * attached.
 */
namespace Zelvan.Game.Tests;

public sealed class StatisticsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_listed_event_goes_only_to_those_who_list_it_and_a_failure_stops_nobody()
    {
        var (broken, general) = (new Recorder("broken") { Fails = true }, new Recorder("general"));
        var shop = new Recorder("shop") { supportedTags = ["GEM"], supportedPurchaseTags = ["inapp_valid"] };
        app.ExpectError("out of order");
        // The failing recorder is attached first, so an exception that stopped the round would
        // leave the other two empty.
        Open(broken, general, shop);
        Statistics.PlayerLevel = 4;

        Statistics.SetEvent(StatEvent.GEM, "bomb");
        Statistics.SetEventPayment(StatPurchaseEvent.inapp_valid, "EUR", 2);
        Statistics.SetEvent("other", ["a", null]);

        // GEM and the payment are listed by the shop recorder and pass this one by. "other" is
        // listed by nobody and goes to both; its null value becomes empty text after the comma.
        Assert.Equal(["other 4 a,"], general.Pending);
        Assert.Equal(["GEM 4 bomb", "inapp_valid 4 2 EUR", "other 4 a,"], shop.Pending);
    }

    [Fact]
    public void The_flush_slides_behind_the_latest_event()
    {
        var recorder = new Recorder("own");
        Open(recorder);
        app.FrameTime = 0.25f;
        for (var i = 0; i < 5; i++)
        {
            app.Wait(100);
            Statistics.SetEvent(StatEvent.EVENT, "tick");
        }

        // The events come at 100 to 500 seconds and the flush about 300 after the last. Counted
        // from the first event, it would have come at 400, before this wait.
        app.Wait(298);
        Assert.Empty(recorder.Sent);
        app.Wait(4);
        Assert.Equal(5, recorder.Sent.Count);
    }

    [Fact]
    public void A_login_goes_out_at_once_and_what_is_left_at_quitting_goes_out_at_the_next_start()
    {
        var recorder = new Recorder("own");
        Open(recorder);
        PlayerEvents.SubscribeEvents();
        app.LoadPlayer().level = 2;
        // The login event has gone out, but the rise to level 2 is still pending when the app
        // restarts.
        Assert.Equal(["FIRST 1 "], recorder.Sent);

        app.Restart();
        var stranger = new Recorder("stranger");
        // The saved events belong to a handle's key. The new recorder with the key "own" gets
        // LEVEL back ahead of its login, while "stranger" receives only the login.
        Open(stranger, recorder = new Recorder("own"));
        PlayerEvents.SubscribeEvents();
        app.LoadPlayer();

        Assert.Equal(["LEVEL 2 2", "LOGIN 2 "], recorder.Sent);
        Assert.Equal(["LOGIN 2 "], stranger.Sent);
    }

    [Fact]
    public void A_second_hub_removes_itself()
    {
        var first = new Recorder("first");
        Open(first);
        var second = app.Add<Statistics>();
        // Gives the second hub a step in which to remove itself; the event must then be recorded
        // just once.
        app.Step();

        Statistics.SetEvent(StatEvent.EVENT, "x");

        Assert.False(second.Exists());
        Assert.Single(first.Pending);
    }

    private void Open(params Recorder[] recorders)
    {
        app.Add<Delay>();
        app.Add<Clocks>();
        var hub = new SceneObject("Statistics");
        hub.Add<Statistics>();
        Array.ForEach(recorders, recorder => hub.Add(recorder));
        app.Add(hub);
    }

    private sealed class Recorder(string key) : StatisticsHandle
    {
        public bool Fails { get; init; }

        public List<string> Pending { get; } = [];

        public List<string> Sent { get; } = [];

        public override string GetKey => key;

        public override void SetEvent(string _eventName, int _level, string?[]? _eventData) => Pending.Add(
            Fails
                ? throw new IOException("out of order")
                : $"{_eventName} {_level} {string.Join(',', _eventData ?? [])}");

        public override void SetEventPayment(string _eventName, int _level, string? _type, float _price) =>
            Pending.Add($"{_eventName} {_level} {_price} {_type}");

        public override void SendEvents()
        {
            Sent.AddRange(Pending);
            Pending.Clear();
        }

        /// <summary>
        /// Only unsent events are saved; Sent starts empty after a restart.
        /// </summary>
        public override JsonObject Serialize() => new() { ["p"] = Pending.ToJsonArray() };

        public override void Deserialize(JsonObject _data) =>
            Pending.AddRange(_data.Get<JsonArray>("p").FromJsonArray<string>());
    }
}
