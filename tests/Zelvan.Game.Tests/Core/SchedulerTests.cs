/*
 * Checks Delay, which runs posted calls, timed calls and a queue of elements that wait for
 * conditions. The tests hand it actions that add their name to a shared list, move time with Step,
 * Wait or the clock, and compare the list with the expected order. Gate is a condition opened by
 * hand that counts its subscriptions, so one that is left over shows.
 */
namespace Zelvan.Game.Tests;

public sealed class SchedulerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> ran = [];
    private readonly Gate gate = new();
    private readonly Delay delay;

    public SchedulerTests()
    {
        app.Add<Clocks>();
        delay = app.Add<Delay>();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void PostedCallsRunLastFirstAndSurviveAFailure()
    {
        app.ExpectError("broken");
        Delay.Call(Note("a"));
        Delay.Call(() => throw new InvalidOperationException("broken"));
        // Both parts form one delegate. The call posted while the batch runs waits for the next
        // frame, so a call that posts itself again cannot hold up a step.
        Delay.Call(Note("c") + (() => Delay.Call(Note("next frame"))));

        app.Step();
        Assert.Equal(["c", "a"], ran);
        app.Step();
        Assert.Equal(["c", "a", "next frame"], ran);
    }

    [Fact]
    public void NoCallFromAnotherThreadIsLost()
    {
        var count = 0;
        // Parallel.For also works on the thread that calls it, so it gets a separate one and this
        // thread stays free to step. The increment needs no lock, because the calls run inside
        // Step. The Step after the loop takes what was posted last.
        var poster = new Thread(() => Parallel.For(0, 5000, _ => Delay.Call(() => count++)));
        poster.Start();
        while (poster.IsAlive)
        {
            app.Step();
        }

        app.Step();
        Assert.Equal(5000, count);
    }

    [Fact]
    public void ATimerWaitsInFrameTime()
    {
        Delay.CallIn(Note("timer"), 1);
        // An hour on the clock does not count; the timer fires between 0.9 and 1.1 seconds of
        // frames.
        app.Clock.Advance(TimeSpan.FromHours(1));
        app.Wait(0.9f);
        Assert.Empty(ran);
        app.Wait(0.2f);
        Assert.Single(ran);
    }

    [Fact]
    public void ElementsReleasedTogetherRunLowestPriorityFirst()
    {
        delay.CallInQueue(Note("first normal"));
        delay.CallInQueue(Note("low"), Delay.Priority.Low);
        delay.CallInQueue(Note("high"), Delay.Priority.High);
        delay.CallInQueue(Note("second normal"));

        app.Wait(0.1f);
        // Within one priority the element added later runs first.
        Assert.Equal(["low", "second normal", "first normal", "high"], ran);
    }

    [Fact]
    public void TheQueueLooksOnlyWhenAConditionReports()
    {
        Delay.Condition.Defaults.Add(gate);
        delay.CallInQueue(Note("popup"));
        app.Wait(0.1f);
        Assert.True(delay.IsWaitingForCall());

        // Opening the gate reports nothing by itself, so the queue does not look again until
        // CallConditionModified.
        gate.IsOpen = true;
        app.Wait(1);
        Assert.Empty(ran);

        gate.CallConditionModified();
        app.Wait(0.1f);
        Assert.Equal(["popup"], ran);
        Assert.Equal(0, gate.Subscriptions);
    }

    [Fact]
    public void AnOwnerHasOneElementAndAConditionOneSubscription()
    {
        object owner = new(), other = new();
        delay.CallInQueue(other, Note("other"), [gate]);
        delay.CallInQueue(owner, Note("old"), [gate], Delay.Priority.High);
        // Replaces the owner's element together with its conditions and priority, so "old" never
        // runs.
        delay.CallInQueue(owner, Note("new"), [], Delay.Priority.Low);
        app.Wait(0.1f);

        Assert.Equal(["new"], ran);
        // Two elements named the gate, but it was subscribed once for both. It is released when
        // the last element that needs it goes.
        Assert.Equal(1, gate.Subscriptions);
        // False because the owner's element has already run and left the queue.
        Assert.False(Delay.RemoveQueue(owner));
        Assert.True(Delay.RemoveQueue(other));
        Assert.Equal(0, gate.Subscriptions);
    }

    [Fact]
    public void AnIntIsADeltaAndALongATimeAndOnlyUntimedCallsWaitForTheDefaults()
    {
        Delay.Condition.Defaults.Add(gate);
        // The int 0 sets no time, the int 60 means sixty seconds from now, and the long 60L is a
        // point in time long past. That one therefore runs while the default gate is still shut.
        Delay.CallInQueueLate(Note("untimed"), null, 0);
        Delay.CallInQueueLate(Note("in a minute"), null, 60);
        Delay.CallInQueueLate(Note("long ago"), null, 60L);
        Delay.CallInQueueLate(Note("gated"), null, 1, [gate]);
        app.Wait(2);
        Assert.Equal(["long ago"], ran);

        // The due time condition keeps asking, so the gate need not report.
        gate.IsOpen = true;
        app.Wait(1.2f);
        Assert.Equal(["long ago", "gated", "untimed"], ran);

        app.Clock.Advance(TimeSpan.FromSeconds(60));
        app.Wait(0.1f);
        Assert.Equal("in a minute", ran[^1]);
    }

    [Fact]
    public void DisablingDropsEverything()
    {
        delay.CallInQueue(Note("queued"), [gate]);
        Delay.Call(Note("posted"));
        Delay.CallIn(Note("timer"));
        delay.Enabled = false;

        app.ExpectError("Delay not loaded Yet");
        // With no enabled Delay this call is logged as an error and dropped; the Delay added next
        // does not pick it up.
        Delay.CallInQueueLate(Note("late"), null, 0);
        app.Add<Delay>();
        app.Wait(0.2f);
        Assert.Empty(ran);
        Assert.Equal(0, gate.Subscriptions);
    }

    private Action Note(string name) => () => ran.Add(name);

    /// <summary>
    /// Subscriptions is a net count: 0 means released, and more than 1 would mean that the queue
    /// subscribed the same condition twice.
    /// </summary>
    private sealed class Gate : Delay.Condition
    {
        public bool IsOpen;
        public int Subscriptions;

        public override bool IsValid => IsOpen;

        public override void Subscribe() => Subscriptions++;

        public override void Unsubscribe() => Subscriptions--;
    }
}
