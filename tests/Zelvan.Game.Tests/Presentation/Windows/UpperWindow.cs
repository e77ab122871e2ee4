namespace Zelvan.Game.Tests;

/// <summary>The recording window that opens over the others.</summary>
public class UpperWindow : RecordingWindow;
