namespace Zelvan.TestKit;

public partial class TestApp
{
    public void MovePointer(Vector2 point) => Send(new InputEvent.PointerMoved(point));

    public void PointerDown(Vector2 point) =>
        Send(new InputEvent.PointerMoved(point), new InputEvent.KeyChanged(Key.Primary, true));

    public void PointerUp() => Send(new InputEvent.KeyChanged(Key.Primary, false));

    public void Click(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (int i = 1; i <= frames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        }

        PointerUp();
    }

    public void TurnWheel(Vector2 point, float notches) =>
        Send(new InputEvent.PointerMoved(point), new InputEvent.WheelTurned(new Vector2(0, notches)));

    public void Press(Key key) => Send(new InputEvent.KeyChanged(key, true), new InputEvent.KeyChanged(key, false));

    public void Type(string text) => Send(new InputEvent.Typed(text));

    /// <summary>Posts the events and steps until the game has seen them all.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        while (Input.HasPending)
        {
            Step();
        }
    }
}
