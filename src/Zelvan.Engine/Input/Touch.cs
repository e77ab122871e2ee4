namespace Zelvan.Engine;

/// <summary>A finger on the screen, with its movement since the last frame.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta = default);
