/*
 * Turns SVG bytes into a serialized picture, one PNG for each textured paint and a preview PNG, in
 * that order; callers take the first as the picture. Cut passes the drawing through ShapeReader,
 * Tiling, Slivers and Palette in turn, and Bake then gives each resulting patch a node under its
 * colour. The preview comes last because it is drawn from the finished picture and the textures
 * still in memory.
 */
using System.Text;
using SkiaSharp;
using Zelvan.Engine;
using Zelvan.Game.Pictures;
namespace Zelvan.Baker;

/// <summary>Bakes a flat SVG drawing to a picture file, followed by an image of each pattern and a preview.</summary>
/// <remarks>Colours listed in the root's <c>data-decoration</c> attribute come painted.</remarks>
internal sealed class PictureStep : IBakeStep
{
    private static readonly SKColor Ink = new(0x3D, 0x33, 0x47);

    public string Folder => "pictures";

    public string Extension => ".svg";

    public int Version => 4;

    public IReadOnlyList<BakedFile> Bake(string name, byte[] source)
    {
        using var svg = new SvgSource(source);
        var page = Page.For(svg.Picture.CullRect);
        var picture = new SVGData(null)
        {
            width = Page.Width,
            height = page.Height,
            ppu = Page.PixelsPerUnit,
            lineColor = ToColor(Ink),
        };

        var textures = new List<BakedFile>();
        // GroupBy keeps the order of first appearance, so paints are visited by their lowest
        // layer: one first seen on layer 0 comes before one first seen on layer 3.
        foreach (var patches in Cut(svg, page).OrderBy(patch => patch.Layer).GroupBy(patch => patch.Paint))
        {
            var colour = picture.GetColor(ToColor(patches.Key.Colour));
            if (patches.Key.Texture is { } pattern)
            {
                // The count is read before the file is added, so a picture named cat starts at
                // svg/cat-texture1. The stored name has no .png; PictureProof appends it when it
                // looks the image up.
                colour.textureName = $"svg/{name}-texture{textures.Count + 1}";
                textures.Add(new BakedFile(colour.textureName + ".png", Render(pattern, page)));
            }

            foreach (var patch in patches)
            {
                FragmentBuilder.Fill(colour.AddNode(null), patch);
            }
        }

        var proof = new PictureProof(
            picture, file => textures.First(image => Path.GetFileName(image.Path) == file).Bytes);
        return
        [
            new BakedFile($"svg/{name}.json", Encoding.UTF8.GetBytes(picture.Serialize().ToJson())),
            .. textures,
            new BakedFile($"svg/{name}-preview.png", proof.PreviewPng()),
        ];
    }

    private static List<Patch> Cut(SvgSource svg, Page page)
    {
        var shapes = ShapeReader.Read(svg, page);
        var given = svg.Words("data-decoration").Select(word => SKColor.TryParse(word, out var colour)
            ? colour
            : throw new BakeException($"data-decoration: {word} is not a colour")).ToHashSet();
        // The match is exact and is made on the flattened colour, before Palette.Reduce can
        // replace it. A listed colour seen through a translucent shape has become another colour
        // and does not match.
        var patches = Tiling.Flatten(shapes, page)
            .ConvertAll(patch => patch with { IsDecoration = given.Contains(patch.Paint.Colour) });
        // Patch.Layer is an index into shapes, so this must be the same list, in the same order,
        // that Flatten was given.
        patches = Slivers.Resolve(patches, shapes, page);
        return patches.Exists(patch => patch is { IsDecoration: false, Layer: >= 0 })
            ? Palette.Reduce(patches)
            : throw new BakeException("it has nothing to colour");
    }

    // A texture spans the whole picture.
    private static byte[] Render(SKShader pattern, Page page)
    {
        // Two pixels per page pixel, with the canvas scaled to match, because the shader already
        // maps the pattern to page coordinates. Paper shows through the pattern's gaps.
        using var surface = SKSurface.Create(new SKImageInfo(Page.Width * 2, page.Height * 2));
        using var paint = new SKPaint { Shader = pattern };
        surface.Canvas.Clear(Paint.Paper.Colour);
        surface.Canvas.Scale(2);
        surface.Canvas.DrawPaint(paint);
        return surface.ToPng();
    }

    private static Color ToColor(SKColor colour) => Color.FromBytes(colour.Red, colour.Green, colour.Blue);
}
