namespace Zelvan.Game.Tests;

/// <summary>The recording window that the others open over.</summary>
public class LowerWindow : RecordingWindow;
