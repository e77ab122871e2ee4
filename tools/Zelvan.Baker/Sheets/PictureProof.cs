/*
 * Renders a baked picture from its own data, not from the SVG, so a proof shows what the stored
 * triangles, contours, number places and textures hold. Cells records two drawings for a contact
 * sheet, one fully painted and one blank with numbers, while PreviewPng rasterises the blank one
 * without numbers. Both rest on Fill for painted areas and on ToPage for coordinates. Textures
 * come through readTexture, which is asked for a bare file name ending in .png.
 */
using System.Globalization;
using SkiaSharp;
using Zelvan.Engine;
using Zelvan.Game.Pictures;
namespace Zelvan.Baker;

/// <summary>Draws a baked picture as the player meets it and as the player leaves it.</summary>
internal sealed class PictureProof(SVGData picture, Func<string, byte[]> readTexture)
{
    private const float DigitSize = 28;
    private const float PreviewScale = 0.5f;

    public SheetCell[] Cells(string name)
    {
        // Colours used only by decorations are left out and take no number; a colour's place in
        // this list, plus one, is the number drawn.
        var palette = picture.colors.FindAll(colour => colour.nodes.Exists(IsToColour));
        int fragments = palette.Sum(colour => colour.nodes.Count(IsToColour));
        return
        [
            new SheetCell(name, Record(canvas => Fill(canvas, _ => true))),
            new SheetCell($"{fragments} fragments, {palette.Count} colours", Record(canvas =>
            {
                Blank(canvas, lineWidth: 1.5f);
                Number(canvas, palette);
            })),
        ];
    }

    /// <summary>The line art without numbers, as menus show a picture that is still to colour.</summary>
    public byte[] PreviewPng()
    {
        var size = new SKImageInfo((int)(picture.width * PreviewScale), (int)(picture.height * PreviewScale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.Scale(PreviewScale);

        // A little larger than the page, so that no line runs along its edge.
        surface.Canvas.Scale(1.01f, 1.01f, picture.width / 2f, picture.height / 2f);
        // The scales above shrink the line to 3 * 0.5 * 1.01, about 1.5 pixels.
        Blank(surface.Canvas, lineWidth: 3);
        return surface.ToPng();
    }

    /// <summary>
    /// A node in any other state counts as already painted: Blank fills it, and it gets neither
    /// outline nor number.
    /// </summary>
    private static bool IsToColour(SVGNode node) => node.state == SVGNode.NodeState.NORMAL;

    private static SKColor ToSkia(Color colour) => new(colour.ToArgb());

    /// <summary>
    /// The page rectangle becomes the picture's CullRect, from which ContactSheet works out scale
    /// and row height. White goes down first, since the sheet's own colour would otherwise show
    /// through.
    /// </summary>
    private SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var page = new SKRect(0, 0, picture.width, picture.height);
        var canvas = recorder.BeginRecording(page);
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(page, white);
        draw(canvas);
        return recorder.EndRecording();
    }

    private void Fill(SKCanvas canvas, Func<SVGNode, bool> isPainted)
    {
        foreach (var colour in picture.colors)
        {
            using var paint = new SKPaint { Color = ToSkia(colour.color), IsAntialias = true };
            paint.Shader = Texture(colour);
            // The triangles of one colour share a path, because antialiased triangles drawn one by
            // one would leave faint seams along their common edges. Each run of three indices is
            // one triangle, and a mesh without triangles adds nothing.
            using var triangles = new SKPathBuilder();
            foreach (var node in colour.nodes.Where(isPainted))
            {
                foreach (int[] corners in (node.mesh.triangles ?? []).Chunk(3))
                {
                    triangles.AddPoly(Array.ConvertAll(corners, i => ToPage(node, node.mesh.vertices![i])), true);
                }
            }

            using var path = triangles.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    private void Blank(SKCanvas canvas, float lineWidth)
    {
        // Decorations go down before the outlines, so they cannot cover the lines of their
        // neighbours.
        Fill(canvas, node => !IsToColour(node));
        using var outlines = new SKPathBuilder();
        foreach (var node in picture.colors.SelectMany(colour => colour.nodes).Where(IsToColour))
        {
            outlines.AddPoly(Array.ConvertAll(node.contour.vertices ?? [], vertex => ToPage(node, vertex)), true);
        }

        using var path = outlines.Detach();
        using var ink = Ink();
        (ink.IsStroke, ink.StrokeWidth, ink.StrokeJoin) = (true, lineWidth, SKStrokeJoin.Round);
        canvas.DrawPath(path, ink);
    }

    /// <summary>
    /// Each call makes a new paint that the caller disposes, so Blank can turn its own into a
    /// stroke without affecting the digits.
    /// </summary>
    private SKPaint Ink() => new() { Color = ToSkia(picture.LineColor), IsAntialias = true };

    private void Number(SKCanvas canvas, List<SVGColor> palette)
    {
        using var ink = Ink();
        using var font = new SKFont(SKTypeface.Default) { Subpixel = true };
        foreach (var (index, colour) in palette.Index())
        {
            string number = (index + 1).ToString(CultureInfo.InvariantCulture);
            foreach (var node in colour.nodes.Where(IsToColour))
            {
                font.Size = DigitSize * FragmentBuilder.ScaleOf(node.textSize);
                // Text is placed by its baseline, so moving down by half the height of a capital
                // centres the digits on textPlace. The metrics follow the font size, which must be
                // set first.
                var baseline = ToPage(node, node.textPlace) + new SKPoint(0, font.Metrics.CapHeight / 2);
                canvas.DrawText(number, baseline, SKTextAlign.Center, font, ink);
            }
        }
    }

    private SKShader? Texture(SVGColor colour)
    {
        if (colour.textureName.Length == 0)
        {
            return null;
        }

        using var image = SKImage.FromEncodedData(readTexture(Path.GetFileName(colour.textureName) + ".png"));
        // Stretches the image over the whole page whatever its resolution; a texture from
        // PictureStep has twice the page's size and gets a scale of 0.5.
        var toPage = SKMatrix.CreateScale((float)picture.width / image.Width, (float)picture.height / image.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, toPage);
    }

    private SKPoint ToPage(SVGNode node, Vector3 local)
    {
        // Nodes are measured in units with y pointing up, the page in pixels with y pointing down.
        // At a ppu of 100, a vertex that adds up to (1, 2) lands at (100, Page.Top - 200).
        var pixels = (node.position + local) * picture.ppu;
        return new SKPoint(pixels.X, Page.Top - pixels.Y);
    }
}
