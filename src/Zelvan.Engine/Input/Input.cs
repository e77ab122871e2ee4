namespace Zelvan.Engine;

/// <summary>
/// The state of pointer, fingers and keys in this frame; events are latched so that polling misses none.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly List<Touch> Fingers = [];
    private static readonly List<(Key Key, Action Pressed)> Captures = [];
    private static InputEvent.KeyChanged? change;
    private static int? primaryFinger;

    /// <summary>The mouse or the first finger, in screen pixels.</summary>
    public static Vector2 Pointer { get; private set; }

    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>The notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>This frame's touchpad pinch; 1 when there is none.</summary>
    public static float Pinch { get; private set; } = 1;

    public static string TypedText { get; private set; } = "";

    /// <summary>Asks the host to deliver typed text.</summary>
    public static bool WantsText { get; set; }

    public static bool HasPending => Pending.Count > 0;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => change is { IsDown: true } && change.Key == key;

    public static bool WentUp(Key key) => change is { IsDown: false } && change.Key == key;

    public static void Post(InputEvent happened) => Pending.Enqueue(happened);

    /// <summary>
    /// Gives a key's presses to an overlay alone, so that nothing behind it reacts; the latest capture wins.
    /// </summary>
    public static void Capture(Key key, Action pressed) => Captures.Add((key, pressed));

    public static void Release(Key key, Action pressed) => Captures.Remove((key, pressed));

    internal static void BeginFrame()
    {
        (change, Wheel, Pinch, TypedText) = (null, Vector2.Zero, 1, "");
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = new Touch(Fingers[i].Id, TouchPhase.Stationary, Fingers[i].Position);
        }

        // A frame ends at the first press or release, so each is seen alone and where it happened.
        while (Pending.TryDequeue(out InputEvent? happened))
        {
            Apply(happened);
            if (happened is InputEvent.KeyChanged or InputEvent.Touched { Phase: not TouchPhase.Moved })
            {
                break;
            }
        }
    }

    private static void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.PointerMoved moved:
                Pointer = moved.Position;
                break;
            case InputEvent.KeyChanged { IsDown: true } key when CaptorOf(key.Key) is { } pressed:
                pressed();
                break;
            case InputEvent.KeyChanged key:
                change = key;
                _ = key.IsDown ? Held.Add(key.Key) : Held.Remove(key.Key);
                break;
            case InputEvent.Touched touched:
                MoveFinger(touched);
                MirrorToPointer(touched);
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Pinched pinched:
                Pinch *= pinched.Scale;
                break;
            case InputEvent.Typed typed:
                TypedText += typed.Text;
                break;
        }
    }

    private static Action? CaptorOf(Key key) => Captures.FindLast(capture => capture.Key == key).Pressed;

    private static void MoveFinger(InputEvent.Touched touched)
    {
        int index = Fingers.FindIndex(finger => finger.Id == touched.Id);
        if (index >= 0)
        {
            Vector2 delta = Fingers[index].Delta + touched.Position - Fingers[index].Position;
            Fingers[index] = new Touch(touched.Id, touched.Phase, touched.Position, delta);
        }
        else if (touched.Phase == TouchPhase.Began)
        {
            primaryFinger = Fingers.Count == 0 ? touched.Id : primaryFinger;
            Fingers.Add(new Touch(touched.Id, touched.Phase, touched.Position));
        }
    }

    private static void MirrorToPointer(InputEvent.Touched touched)
    {
        if (touched.Id != primaryFinger)
        {
            return;
        }

        Pointer = touched.Position;
        if (touched.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            Apply(new InputEvent.KeyChanged(Key.Primary, touched.Phase == TouchPhase.Began));
            primaryFinger = touched.Phase == TouchPhase.Ended ? null : primaryFinger;
        }
    }
}
