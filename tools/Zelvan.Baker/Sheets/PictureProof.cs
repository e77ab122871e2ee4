using System.Globalization;
using SkiaSharp;
using Zelvan.Engine;
using Zelvan.Game;

namespace Zelvan.Baker;

/// <summary>Draws a baked picture as the player meets it and as the player leaves it.</summary>
internal sealed class PictureProof(SVGData picture, Func<string, byte[]> readTexture)
{
    private const float DigitSize = 28;

    public SheetCell[] Cells(string name)
    {
        var palette = picture.colors.FindAll(colour => colour.nodes.Exists(IsToColour));
        int fragments = palette.Sum(colour => colour.nodes.Count(IsToColour));
        return
        [
            new SheetCell(name, Record(canvas => Fill(canvas, _ => true))),
            new SheetCell($"{fragments} fragments, {palette.Count} colours", Record(canvas =>
            {
                Fill(canvas, node => !IsToColour(node));
                Outline(canvas, palette);
            })),
        ];
    }

    private static bool IsToColour(SVGNode node) => node.state == SVGNode.NodeState.NORMAL;

    private static SKColor ToSkia(Color colour) => new(colour.ToArgb());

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

    private void Outline(SKCanvas canvas, List<SVGColor> palette)
    {
        using var ink = new SKPaint { Color = ToSkia(picture.LineColor), IsAntialias = true, StrokeWidth = 1.5f };
        using var font = new SKFont(SKTypeface.Default) { Subpixel = true };
        foreach (var (index, colour) in palette.Index())
        {
            string number = (index + 1).ToString(CultureInfo.InvariantCulture);
            foreach (var node in colour.nodes.Where(IsToColour))
            {
                var outline = Array.ConvertAll(node.contour.vertices ?? [], vertex => ToPage(node, vertex));
                canvas.DrawPoints(SKPointMode.Polygon, outline, ink);
                font.Size = DigitSize * FragmentBuilder.ScaleOf(node.textSize);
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
        var toPage = SKMatrix.CreateScale((float)picture.width / image.Width, (float)picture.height / image.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, toPage);
    }

    private SKPoint ToPage(SVGNode node, Vector3 local)
    {
        var pixels = (node.position + local) * picture.ppu;
        return new SKPoint(pixels.X, Page.Top - pixels.Y);
    }
}
