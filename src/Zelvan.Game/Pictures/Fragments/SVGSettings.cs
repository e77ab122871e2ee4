namespace Zelvan.Game.Pictures;

/// <summary>The selected colour and the looks of the outlines, as every fragment needs them.</summary>
public class SVGSettings : Component
{
    /// <summary>For the outlines of fragments still to colour.</summary>
    public Material? lineTransparent;

    /// <summary>For the outlines of painted fragments.</summary>
    public Material? lineBack;

    public Color currentColor;
    public float contourPaintedWidth = 0.02f;

    public static SVGSettings instance { get; protected set; } = null!;

    public static Material? LineTransparent => instance.lineTransparent;

    public static Material? LineBack => instance.lineBack;

    public static float ContourPaintedWidth => instance.contourPaintedWidth;

    public static Color CurrentColor => instance.currentColor;

    protected override void OnCreated() => instance = this;
}
