namespace Zelvan.Engine;

/// <summary>
/// How far the device has come in making the programs of the kinds of drawing that frames ask for, which it does behind
/// a loading screen, so that no later frame stalls while it compiles one.
/// </summary>
public static class DrawPrograms
{
    /// <summary>The share made, from 0 to 1; 1 where the device needs none made, as drawing in memory does.</summary>
    public static float Progress { get; internal set; } = 1;

    public static bool AreReady => Progress >= 1;

    /// <summary>
    /// Whether they are made now: while a loading screen shows, which may take long frames, not while a game runs.
    /// </summary>
    public static bool AreWanted { get; set; }

    /// <summary>How long making them took, on threads of its own beside the frames, and over how many frames.</summary>
    public static (TimeSpan Time, int Frames) Spent { get; internal set; }
}
