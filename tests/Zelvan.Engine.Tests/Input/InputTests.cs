/*
 * Checks that a batch of input reaches game code one button change at a time, and that touches
 * stand in for the primary button. Watch adds a probe that journals button edges with the
 * pointer's x, so it has to be called before Send.
 */
namespace Zelvan.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void TenClicksWithinOneFrameAreEachSeenWhereTheyHappened()
    {
        using var app = new TestApp();
        List<string> seen = Watch(app);
        app.Send([.. Enumerable.Range(0, 10).SelectMany<int, InputEvent>(x =>
        [
            new InputEvent.PointerMoved(new Vector2(x, 0)),
            new InputEvent.KeyChanged(Key.Primary, true),
            new InputEvent.KeyChanged(Key.Primary, false),
        ])]);

        Assert.Equal(Enumerable.Range(0, 10).SelectMany(x => new[] { $"down {x}", $"up {x}" }), seen);
    }

    [Fact]
    public void OnlyTheFirstFingerIsThePrimaryButton()
    {
        using var app = new TestApp();
        List<string> seen = Watch(app);
        app.Send(Finger(7, TouchPhase.Began, 1), Finger(8, TouchPhase.Began, 50), Finger(8, TouchPhase.Moved, 60));
        // Finger 7 has only begun, so its delta is 0, while finger 8 went from 50 to 60.
        Assert.Equal([0, 10], Input.Touches.Select(touch => touch.Delta.X));

        app.Send(Finger(7, TouchPhase.Ended, 2), Finger(8, TouchPhase.Ended, 60));
        app.Step();
        Assert.Equal(["down 1", "up 2"], seen);
        Assert.Empty(Input.Touches);
    }

    private static InputEvent Finger(int id, TouchPhase phase, float x) =>
        new InputEvent.Touched(id, phase, new Vector2(x, 0));

    private static List<string> Watch(TestApp app)
    {
        List<string> seen = [];
        app.Add(new Probe([])).onUpdate = () =>
        {
            // Both edges of a click in one update would leave a single entry, so the twenty
            // expected entries need them spread over separate updates.
            if (Input.WentDown(Key.Primary) || Input.WentUp(Key.Primary))
            {
                seen.Add($"{(Input.IsHeld(Key.Primary) ? "down" : "up")} {Input.Pointer.X}");
            }
        };
        return seen;
    }
}
