namespace Zelvan.Game.Pictures;

/// <summary>One configured zoom of the picture camera, from 0 (closest) to 1.</summary>
public class ZoomInfo
{
    public float Value;
}
