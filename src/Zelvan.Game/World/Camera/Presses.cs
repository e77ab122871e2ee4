namespace Zelvan.SDK.World;

/// <summary>
/// Hears the player press and let go in any scene, with a world camera or without: a press is announced before it
/// can become a click (<see cref="GameCamera.OnPreClick"/>), and the frame rate follows the presses.
/// </summary>
public sealed class Presses : Component
{
    private readonly FrameRateGovernor frameRate = new();
    private bool wasPressed;

    /// <summary>The one that paces the frames; none in a scene that builds no presses.</summary>
    public static Presses? Current { get; private set; }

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

    public FrameRateGovernor FrameRate => frameRate;

    protected override void OnCreated()
    {
        Current = this;
        frameRate.ChooseAsBefore();
    }

    protected override void OnEnabled() => Current = this;

    protected override void Update()
    {
        if (GameCamera.IsPressed == wasPressed)
        {
            return;
        }

        wasPressed = !wasPressed;
        GameCamera.SetFPS(wasPressed);
        if (wasPressed)
        {
            GameCamera.AnnouncePress();
        }
    }
}
