namespace Zelvan.Game.Screens;

/// <summary>Marks the object that a developer's shortcuts belong on; the shipped game has none.</summary>
public class DebugHotkeys : Component;
