using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>Reduces a picture's paints to as many as a player can tell apart and two digits can number.</summary>
internal static class Palette
{
    public const int MostColours = 99;

    private const float LeastDifference = 7;

    public static List<Patch> Reduce(List<Patch> patches)
    {
        // Widely used paints come first, so they stay as drawn and the rare ones give way.
        var paints = patches.GroupBy(patch => patch.Paint, patch => patch.Area.Area)
            .OrderByDescending(areas => areas.Key.Texture is not null).ThenByDescending(areas => areas.Sum())
            .Select(areas => areas.Key).ToList();

        float difference = LeastDifference;
        List<Paint> kept;
        while ((kept = Thin(paints.Select(OffWhite), difference)).Count > MostColours)
        {
            difference *= 1.1f;
        }

        var nearest = paints.ToDictionary(paint => paint, paint => kept.MinBy(OffWhite(paint).DistanceTo));
        return patches.ConvertAll(patch => patch with { Paint = nearest[patch.Paint] });
    }

    private static Paint OffWhite(Paint paint) => paint.DistanceTo(new Paint(SKColors.White)) < LeastDifference
        ? paint with { Colour = Paint.Paper.Colour }
        : paint;

    private static List<Paint> Thin(IEnumerable<Paint> paints, float difference)
    {
        var kept = new List<Paint>();
        foreach (var paint in paints)
        {
            if (kept.TrueForAll(other => other.DistanceTo(paint) >= difference))
            {
                kept.Add(paint);
            }
        }

        return kept;
    }
}
