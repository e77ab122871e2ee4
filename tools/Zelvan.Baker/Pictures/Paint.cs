using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>A flat, opaque colour; for a pattern, its average, with the pattern itself in page pixels.</summary>
internal readonly record struct Paint(SKColor Colour, SKShader? Texture = null)
{
    /// <summary>Stands for white and for bare page: pure white is how a fragment looks before it is painted.</summary>
    public static Paint Paper { get; } = new(new SKColor(0xFA, 0xF5, 0xEA));

    public Paint Under(Paint glaze, float opacity)
    {
        byte Mix(byte under, byte over) => (byte)MathF.Round(float.Lerp(under, over, opacity));
        var (a, b) = (Colour, glaze.Colour);
        return new Paint(new SKColor(Mix(a.Red, b.Red), Mix(a.Green, b.Green), Mix(a.Blue, b.Blue)));
    }

    /// <summary>How different two colours look, in steps of about 1/255; the eye is keenest on green.</summary>
    public float DistanceTo(Paint other) => (new Vector3(0.8f, 1.2f, 0.7f) * new Vector3(
        Colour.Red - other.Colour.Red, Colour.Green - other.Colour.Green, Colour.Blue - other.Colour.Blue)).Length();
}
