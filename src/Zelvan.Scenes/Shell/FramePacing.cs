namespace Zelvan.Scenes;

/// <summary>How the frame rate follows the player's presses, the same in both scenes.</summary>
public static class FramePacing
{
    public static Presses Presses() => new() { FPS_Mid = 60, FPS_Min = 30 };
}
