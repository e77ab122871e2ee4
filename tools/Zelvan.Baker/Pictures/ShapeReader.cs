/*
 * Walks the recorded commands of an SVG drawing and turns the paths that leave a visible mark into
 * shapes with one flat paint, an outline, clips and an opacity. Read starts Play with the matrix
 * that fits the drawing to the page and a clip to the drawing's bounds. Play tracks the current
 * State and a stack of saved ones, and calls itself for nested pictures; Add builds the shapes and
 * asks Average for their colour. The order of the list is the paint order, and later steps use it
 * as the layer index.
 */
using SkiaSharp;
using Svg.Skia;
using Recorded = ShimSkiaSharp;

namespace Zelvan.Baker;

/// <summary>Plays a drawing's commands and lists what they paint, bottom to top, as flat shapes on the page.</summary>
internal sealed class ShapeReader
{
    private const int SwatchSize = 24;

    private readonly SkiaModel skia;
    private readonly List<Shape> shapes = [];
    /// <summary>
    /// Keyed by a pattern's mean colour at full alpha. The first pattern to arrive under a colour
    /// supplies the texture, placed by the matrix in force at that moment.
    /// </summary>
    private readonly Dictionary<SKColor, Paint> patterns = [];

    private ShapeReader(SkiaModel skia) => this.skia = skia;

    /// <summary>
    /// What the canvas would hold at one point of the playback. Changes make a copy with a new clip
    /// array, so states on the stack stay as they were saved.
    /// </summary>
    private readonly record struct State(SKMatrix ToPage, Outline[] Clips, float Opacity);

    public static List<Shape> Read(SvgSource svg, Page page)
    {
        var reader = new ShapeReader(svg.Drawing.SkiaModel);
        var state = new State(page.Fit(svg.Picture.CullRect), [], 1);
        reader.Play(svg.Drawing.Model, Clip(state, Rectangle(svg.Picture.CullRect)));
        return reader.shapes;
    }

    private void Play(Recorded.SKPicture? drawing, State state)
    {
        var saved = new Stack<State>();
        foreach (var command in drawing?.Commands ?? [])
        {
            switch (command)
            {
                case Recorded.SaveCanvasCommand:
                    saved.Push(state);
                    break;
                // Matched before the general layer case, which would treat the mask as an ordinary
                // group and paint it.
                case Recorded.SaveLayerCanvasCommand { Paint.BlendMode: Recorded.SKBlendMode.DstIn }:
                    throw new BakeException("it uses a mask: use a clip path instead");
                case Recorded.SaveLayerCanvasCommand layer:
                    saved.Push(state);
                    // Group opacity multiplies down to the shapes inside: alpha 128 within a group
                    // at 0.5 gives 0.5 * 128 / 255, about 0.25. A layer without a paint or colour
                    // counts as 255 and changes nothing.
                    state = state with { Opacity = state.Opacity * (layer.Paint?.Color?.Alpha ?? 255) / 255 };
                    break;
                case Recorded.RestoreCanvasCommand:
                    state = saved.Pop();
                    break;
                case Recorded.SetMatrixCanvasCommand matrix:
                    // PreConcat makes the newest transform act on the path first and the page fit
                    // last, as nested SVG groups require.
                    state = state with { ToPage = state.ToPage.PreConcat(skia.ToSKMatrix(matrix.DeltaMatrix)) };
                    break;
                case Recorded.ClipRectCanvasCommand clip:
                    state = Clip(state, Rectangle(skia.ToSKRect(clip.Rect)));
                    break;
                case Recorded.ClipPathCanvasCommand clip:
                    // A null conversion becomes an empty clip; skipping it would leave the shapes
                    // that follow unclipped.
                    state = Clip(state, skia.ToSKPath(clip.ClipPath) ?? new SKPath());
                    break;
                case Recorded.DrawPictureCanvasCommand nested:
                    // The state is passed by value, so transforms and clips set inside the nested
                    // picture end with it.
                    Play(nested.Picture, state);
                    break;
                case Recorded.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    Add(path, paint, state);
                    break;
                default:
                    throw new BakeException("it holds text or an image: convert those to paths");
            }
        }
    }

    private void Add(Recorded.SKPath recordedPath, Recorded.SKPaint recordedPaint, State state)
    {
        using var paint = skia.ToSKPaint(recordedPaint)!;
        using var path = skia.ToSKPath(recordedPath);
        // The matrix only tells Skia how finely to approximate curves, here for four times the
        // page's scale. The result stays in the path's own coordinates, which is why Outline is
        // given ToPage below.
        using var filled = paint.GetFillPath(path, state.ToPage.PostConcat(SKMatrix.CreateScale(4, 4)));
        if (filled is null || filled.IsEmpty)
        {
            return;
        }

        var pattern = recordedPaint.Shader as Recorded.PictureShader;
        // A gradient is averaged over the bounds of what it fills, but a pattern over one tile, so
        // its mean does not depend on the size of the shape and can serve as the key in patterns.
        var average = Average(paint, pattern is null ? filled.Bounds : skia.ToSKRect(pattern.Tile), pattern);
        var flat = new Paint(average.WithAlpha(255));
        if (pattern is not null)
        {
            // Every shape that uses a pattern shares one palette colour, and so one texture.
            patterns.TryAdd(flat.Colour, flat with { Texture = paint.Shader!.WithLocalMatrix(state.ToPage) });
            flat = patterns[flat.Colour];
        }

        // The flat colour is opaque, so the paint's own alpha moves into the opacity here: a mean
        // alpha of 51 in a group at 0.5 gives 0.1.
        float opacity = state.Opacity * average.Alpha / 255;
        if (opacity > 0.01f)
        {
            shapes.Add(new Shape(new Outline(filled, state.ToPage), state.Clips, flat, opacity));
        }
    }

    /// <summary>The mean of what the paint puts on an area, which is how gradients become flat.</summary>
    private SKColor Average(SKPaint paint, SKRect area, Recorded.PictureShader? pattern)
    {
        using var swatch = new SKBitmap(SwatchSize, SwatchSize);
        using var canvas = new SKCanvas(swatch);
        canvas.Clear();
        // Stretches the area over the whole swatch, whatever its proportions. The floor keeps an
        // area without width or height from giving an infinite scale.
        canvas.Scale(SwatchSize / Math.Max(area.Width, 1e-3f), SwatchSize / Math.Max(area.Height, 1e-3f));
        canvas.Translate(-area.Left, -area.Top);
        if (pattern is null)
        {
            canvas.DrawPaint(paint);
        }
        else
        {
            canvas.DrawPicture(skia.ToSKPicture(pattern.Src));
        }

        var pixels = swatch.Pixels;
        // Channels are weighted by alpha, so clear pixels do not darken the mean: with half of the
        // 576 pixels at red 200 and alpha 255 and the rest clear, red stays 200 and the mean alpha
        // is 127. The floor of 1 avoids dividing by zero on a blank swatch, which comes out with
        // alpha 0.
        double alpha = Math.Max(1, pixels.Sum(pixel => pixel.Alpha));
        byte Mean(Func<SKColor, int> channel) => (byte)Math.Round(pixels.Sum(at => channel(at) * at.Alpha) / alpha);
        return new SKColor(
            Mean(at => at.Red), Mean(at => at.Green), Mean(at => at.Blue), (byte)(alpha / pixels.Length));
    }

    /// <summary>
    /// The clip keeps the matrix in force when it was set, so later transforms do not move it.
    /// </summary>
    private static State Clip(State state, SKPath path) =>
        state with { Clips = [.. state.Clips, new Outline(path, state.ToPage)] };

    private static SKPath Rectangle(SKRect area)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(area);
        return builder.Detach();
    }
}
