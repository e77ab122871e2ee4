namespace Zelvan.Engine;

/// <summary>Something the player did, as the host reports it to <see cref="Input.Post"/>.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer is at a new screen point.</summary>
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    /// <summary>A key or button went down or up; a held key that repeats goes down again.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    /// <summary>A finger has landed, moved or lifted.</summary>
    public sealed record Touched(int Id, TouchPhase Phase, Vector2 Position) : InputEvent;

    /// <summary>The wheel has turned, by whole notches or parts of one.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    /// <summary>A pinch on a touchpad: above 1 when the fingers spread.</summary>
    public sealed record Pinched(float Scale) : InputEvent;

    /// <summary>Text has been entered, as the keyboard's layout composed it.</summary>
    public sealed record Typed(string Text) : InputEvent;
}
