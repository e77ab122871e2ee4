namespace Zelvan.Engine;

/// <summary>The way a filled image grows: rightwards, upwards or clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
