/*
 * Draws the letters of a text as Skia blobs, one for each pair of face and tint, laying down
 * shadow, outline and fill in that order. PrepareRuns builds the blobs from Cells, moved and
 * tinted by the mesh when one is in use, and keeps them in runs until DropRuns or a changed
 * rectangle. AppearanceAt and Draw call it first, since they read what it leaves behind.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zelvan.Engine;

public partial class Text
{
    private List<(SKTextBlob Blob, Color? Tint)>? runs;
    private Rect runsArea;
    private SKRect runsExtent;

    internal override Appearance AppearanceAt(float opacity)
    {
        PrepareRuns();
        var shadow = Get<Shadow>() is { Enabled: true } cast ? (cast.Color, cast.Offset) : default;
        var outline = Get<Outline>() is { Enabled: true } line ? (line.Color, line.Width) : default;
        // Blob bounds have y downwards and Rect has it upwards: a top of -20 and a bottom of 5
        // become a span from -5 up to 20.
        var letters = new Rect(runsExtent.Left, -runsExtent.Bottom, runsExtent.Width, runsExtent.Height);
        return new(letters.Inflate(outline.Width + shadow.Offset.Length()), HashCode.Combine(Stamp, shadow, outline));
    }

    internal override void Draw(DrawContext context, float opacity)
    {
        PrepareRuns();

        // Letters are designed with y downwards.
        context.Canvas.Save();
        context.Canvas.Scale(1, -1);
        if (Get<Shadow>() is { Enabled: true } shadow)
        {
            var fill = context.Solid(Faded(shadow.Color, Alpha * opacity), MaterialInUse);
            foreach (var (blob, _) in runs)
            {
                context.Canvas.DrawText(blob, shadow.Offset.X, -shadow.Offset.Y, fill);
            }
        }

        if (Get<Outline>() is { Enabled: true } outline)
        {
            // A stroke is centred on the letter's edge, so double the width leaves Width outside;
            // the fill drawn afterwards covers the inner half.
            var stroke = ShapePainter.Stroke(Faded(outline.Color, Alpha * opacity), outline.Width * 2);
            foreach (var (blob, _) in runs)
            {
                context.Canvas.DrawText(blob, 0, 0, stroke);
            }
        }

        foreach (var (blob, tint) in runs)
        {
            // Mesh colours already hold Alpha from PopulateMesh: a tint of 0.5 at Alpha 0.5
            // arrives as 0.25 and would drop to 0.125 if faded by it again.
            var color = tint is null ? Color : UsesMesh ? tint.Value : Faded(tint.Value, Alpha);
            context.Canvas.DrawText(blob, 0, 0, context.Solid(Faded(color, opacity), MaterialInUse));
        }

        context.Canvas.Restore();
    }

    private protected override void OnMeshRebuilt() => DropRuns();

    [MemberNotNull(nameof(runs))]
    private void PrepareRuns()
    {
        // Mesh is read before runs is tested, so that if the read causes a rebuild, which drops
        // the runs, the test below notices.
        var quads = UsesMesh ? Mesh : null;
        if (runs is null || runsArea != Rect.Area)
        {
            DropRuns();
            (runs, runsArea) = (BuildRuns(quads), Rect.Area);
            // DefaultIfEmpty hands Aggregate an empty rectangle when there are no blobs; without
            // it, blank text would throw.
            runsExtent = runs.Select(run => run.Blob.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);
        }
    }

    private void DropRuns()
    {
        runs?.ForEach(static run => run.Blob.Dispose());
        runs = null;
    }

    private List<(SKTextBlob Blob, Color? Tint)> BuildRuns(UIMesh? quads)
    {
        using var builder = new SKTextBlobBuilder();
        List<(SKTextBlob, Color?)> built = [];
        foreach (var run in Letters(quads).GroupBy(letter => (letter.Glyph.Face, letter.Glyph.Tint)))
        {
            builder.AddPositionedRun(
                [.. run.Select(letter => letter.Glyph.Id)],
                run.Key.Face.At(SizeInUse),
                [.. run.Select(letter => new SKPoint(letter.Pen.X, -letter.Pen.Y))]);
            built.Add((builder.Build()!, run.Key.Tint));
        }

        return built;
    }

    private IEnumerable<(Glyph Glyph, Vector2 Pen)> Letters(UIMesh? quads)
    {
        foreach (var (index, (glyph, cell)) in Cells().Index())
        {
            var pen = new Vector2(cell.XMin, cell.YMax)
                + (glyph.Offset - new Vector2(0, TextLayout.Baseline)) * SizeInUse;
            if (quads is null)
            {
                yield return (glyph, pen);
            }
            else if (index * 4 + 3 < quads.Vertices.Count && quads.Vertices[index * 4] is { Color.A: > 0 } corner)
            {
                // The letter follows the centre of its quad, halfway between opposite corners, but
                // not its turn or size. PopulateMesh adds four vertices per cell in this same
                // order, so glyph 2 owns vertices 8 to 11.
                var centre = (corner.Position + quads.Vertices[index * 4 + 2].Position).AsVector2() / 2;
                yield return (glyph with { Tint = corner.Color }, pen + centre - cell.Center);
            }
        }
    }
}
