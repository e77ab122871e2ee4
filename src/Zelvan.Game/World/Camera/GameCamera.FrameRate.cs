namespace Zelvan.SDK;

public sealed partial class GameCamera
{
    private readonly FrameRateGovernor frameRate = new();

    /// <summary>The rate while the player touches.</summary>
    public int FPS_Max
    {
        get => frameRate.Most;
        set => frameRate.Most = value;
    }

    /// <summary>The rate two seconds after the last release.</summary>
    public int FPS_Mid
    {
        get => frameRate.Middle;
        set => frameRate.Middle = value;
    }

    /// <summary>The rate that a longer rest ends at.</summary>
    public int FPS_Min
    {
        get => frameRate.Least;
        set => frameRate.Least = value;
    }

    /// <summary>The player's stored choice of frame rate; 0 or less lets it follow the player's activity.</summary>
    public int TargetFPS
    {
        get => frameRate.Chosen;
        set => frameRate.Choose(value);
    }

    public bool IsFPSDynamic => frameRate.FollowsThePlayer;

    public void DynamicFPSInit() => frameRate.ChooseAsBefore();

    public void SetFPS(bool isMax)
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

    public void SetFPSMax() => frameRate.Hold(FPS_Max);

    public void SetFPSMin()
    {
        if (!IsRestricted(Restrictions.UI))
        {
            frameRate.Rest(routines);
        }
    }
}
