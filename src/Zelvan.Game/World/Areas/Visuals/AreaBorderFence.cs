namespace Zelvan.SDK.World;

/// <summary>A fence along an area's border: its front and back sprites and the gap between posts.</summary>
public class AreaBorderFence : AreaBorderBase
{
    public Sprite? FenceFront;
    public Sprite? FenceBack;
    public float Gap = 1.5f;
}
