namespace Zelvan.TestKit;

public partial class TestApp
{
    // A click that follows another sooner than this is aimed at the screen as it was before, which no player sees.
    private const float ReactionSeconds = 0.25f;

    private float lastInput = float.NegativeInfinity;

    public void MovePointer(Vector2 point) => Send(new InputEvent.PointerMoved(point));

    public void PointerDown(Vector2 point) =>
        Send(new InputEvent.PointerMoved(point), new InputEvent.KeyChanged(Key.Primary, true));

    public void PointerUp() => Send(new InputEvent.KeyChanged(Key.Primary, false));

    /// <summary>
    /// Makes a click fail the test when it lands on something that takes clicks and nothing comes of it, as a
    /// player would notice: the click was aimed at what lay under the pointer when it was made.
    /// </summary>
    public bool ClicksMustLand { get; set; }

    public void Click(Vector2 point)
    {
        var landed = ClicksMustLand && Time.Now - lastInput >= ReactionSeconds ? Aim(point) : null;
        var aimedAt = landed is null ? null : Pointer.ObjectAt(point);
        PointerDown(point);

        // What comes up over the point while it is held takes the click, as it would take a player's.
        if (Pointer.ObjectAt(point) is { } cover && cover != aimedAt && aimedAt?.Transform.IsUnder(cover.Transform) != true)
        {
            landed = null;
        }

        PointerUp();
        Step();
        if (landed?.Invoke() is { } lost)
        {
            throw new InvalidOperationException($"A click at {point:0} was lost: {lost}");
        }
    }

    /// <summary>Whether nothing that the game puts in front, such as a window, has a claim on the click.</summary>
    protected virtual bool IsInFront(SceneObject target) => true;

    /// <summary>What a click at the point is aimed at: a check, run after it, that tells what was lost, if anything.</summary>
    protected virtual Func<string?>? Aim(Vector2 point)
    {
        if (Pointer.HandlerOf<IPointerClickHandler>(Pointer.ObjectAt(point)) is not { } target
            || target.Get<Button>() is not { IsUsable: true } button
            || target.GetInParents<ScrollView>() is { IsMoving: true } || !IsInFront(target))
        {
            return null;
        }

        var heard = false;
        void Hear() => heard = true;
        button.Clicked += Hear;
        return () =>
        {
            button.Clicked -= Hear;
            return heard ? null : $"{target.Path} did not hear it, now under {Pointer.ObjectAt(point)?.Path}"
                + (Pointer.Enabled ? "" : ", with the pointer switched off");
        };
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

        lastInput = Time.Now;
    }
}
