namespace Zelvan.Engine;

/// <summary>The keys and pointer buttons that the game can ask about.</summary>
public enum Key
{
    /// <summary>The left mouse button, or the first finger.</summary>
    Primary,
    Secondary,
    Middle,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Space,
    Shift,
    Control,
}
