namespace Zelvan.Engine;

/// <summary>What the pointer is doing, in screen pixels with y upwards.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Scroll { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Target { get; set; }

    public bool IsDragging { get; set; }
}
