namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    /// <summary>The rate while the player touches.</summary>
    public static int FPS_Max => Presses.Current?.FPS_Max ?? 0;

    /// <summary>The rate two seconds after the last release.</summary>
    public static int FPS_Mid => Presses.Current?.FPS_Mid ?? 0;

    /// <summary>The rate that a longer rest ends at.</summary>
    public static int FPS_Min => Presses.Current?.FPS_Min ?? 0;

    /// <summary>The player's stored choice of frame rate; 0 or less lets it follow the player's activity.</summary>
    public static int TargetFPS
    {
        get => Presses.Current?.FrameRate.Chosen ?? -1;
        set => Presses.Current?.FrameRate.Choose(value);
    }

    public static bool IsFPSDynamic => Presses.Current?.FrameRate.FollowsThePlayer ?? true;

    public static void DynamicFPSInit() => Presses.Current?.FrameRate.ChooseAsBefore();

    public static void SetFPS(bool isMax)
    {
        if (IsFPSDynamic && isMax)
        {
            SetFPSMax();
        }
        else if (IsFPSDynamic)
        {
            SetFPSMin();
        }
    }

    public static void SetFPSMax() => Presses.Current?.FrameRate.Hold(FPS_Max);

    public static void SetFPSMin()
    {
        if (!IsRestricted(Restrictions.UI) && Presses.Current is { } presses)
        {
            presses.FrameRate.Rest(presses);
        }
    }
}
