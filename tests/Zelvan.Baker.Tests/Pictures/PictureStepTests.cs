/*
 * Bakes small SVG drawings in memory and checks the fragments, colours and textures that come out.
 * Files wraps a body in an SVG root and bakes it, Read parses the first baked file and puts it
 * through PictureAssert.Playable, and Colour picks out one colour's fragments. A test that reads a
 * picture thus also checks that it can be played, before its own assertions.
 */
using System.Text;
using SkiaSharp;

namespace Zelvan.Baker.Tests;

public class PictureStepTests
{
    private const string Sky = "<rect width='1024' height='768' fill='#0000ff'/>";

    private static IReadOnlyList<BakedFile> Files(string body, string root = "viewBox='0 0 1024 768'") =>
        new PictureStep().Bake(
            "test", Encoding.UTF8.GetBytes($"<svg xmlns='http://www.w3.org/2000/svg' {root}>{body}</svg>"));

    /// <summary>
    /// Relies on the picture's JSON being the first file of the bake; a texture may follow it.
    /// </summary>
    private static SVGData Read(IReadOnlyList<BakedFile> files)
    {
        var picture = new SVGData(JsonObject.FromJson(Encoding.UTF8.GetString(files[0].Bytes)));
        PictureAssert.Playable(picture);
        return picture;
    }

    private static SVGColor Colour(SVGData picture, uint rgb) =>
        picture.colors.Single(it => it.color == Color.Hex(rgb));

    /// <summary>
    /// The areas are what stays visible, in square pixels. Two 200-pixel squares in one path that
    /// overlap by 100 by 100 give 40000 + 40000 - 10000 = 70000 as one fragment. The bow tie's
    /// halves meet only in a point and stay two, and the two uses touch along an edge but remain
    /// separate.
    /// </summary>
    [Theory]
    [InlineData("<g transform='translate(300 300) rotate(30) scale(2)'><rect width='50' height='40'/></g>", 1, 8000)]
    [InlineData("<circle cx='500' cy='400' r='100'/>", 1, 31416)]
    [InlineData("<path d='M0 0C0 300 300 300 300 0z'/>", 1, 54000)]
    [InlineData("<path fill-rule='evenodd' d='M100 100h200v200h-200zM150 150h100v100h-100z'/>", 1, 30000)]
    [InlineData("<path d='M100 100h200v200h-200zM200 200h200v200h-200z'/>", 1, 70000)]
    [InlineData("<path d='M100 100 300 300V100L100 300z'/>", 2, 20000)]
    [InlineData("<path d='M100 100h300' fill='none' stroke='#f00' stroke-width='20'/>", 1, 6000)]
    [InlineData("<rect width='300' height='100'/><rect x='100' width='100' height='200' fill='#0f0'/>", 2, 20000)]
    [InlineData("<rect x='924' y='-50' width='500' height='150'/>", 1, 10000)]
    [InlineData("<clipPath id='c'><path d='M0 0h80v50H0'/></clipPath><circle r='400' clip-path='url(#c)'/>", 1, 4000)]
    [InlineData("<defs><rect id='a' width='50' height='50'/></defs><use href='#a'/><use href='#a' x='50'/>", 2, 5000)]
    public void WhatShowsOfAShapeBecomesItsFragments(string red, int count, float area)
    {
        var fragments = Colour(Read(Files($"{Sky}<g fill='#f00'>{red}</g>")), 0xFF0000).nodes;

        Assert.Equal(count, fragments.Count);
        Assert.Equal(area, fragments.Sum(node => node.square), area * 0.002);
    }

    [Fact]
    public void AnyViewBoxIsFittedToThePageWithYDownFromTheTop()
    {
        var picture = Read(Files("<circle cx='15' cy='15' r='3' fill='#f00'/>", "viewBox='10 10 20 20' width='5cm'"));
        var dot = Colour(picture, 0xFF0000).nodes.Single();

        // The 20-unit box is square, so the page is 1024 high and a unit is 51.2 pixels. The
        // centre lies 5 units in, or 256 pixels: 2.56 to the right and, down from the top at 5.12,
        // at 2.56. The diameter is 6 × 51.2 = 307.2.
        Assert.Equal(1024, picture.height);
        Assert.InRange(Vector3.Distance(new Vector3(2.56f, 2.56f, 0), dot.position + dot.textPlace), 0, 0.05f);
        Assert.Equal(307.2, dot.UnclippedBounds.Width, 0.1);
    }

    [Fact]
    public void SliversJoinANeighbourAndFineDetailComesPainted()
    {
        var picture = Read(Files(
            Sky + """
            <rect width='200' height='200' fill='#ff0'/><rect width='199' height='200' fill='#f00'/>
            <path d='M400 400h200' stroke='#000' stroke-width='2'/><circle cx='800' cy='200' r='50' fill='#0f0'/>
            """,
            "viewBox='0 0 1024 768' data-decoration='#00ff00'"));

        // Red covers 199 columns of the yellow square; the strip left over, one pixel wide, joins
        // it and makes 200 × 200.
        Assert.Equal(40000, Colour(picture, 0xFF0000).nodes.Single().square, 1.0);
        // The thin line and the circle in the decoration colour both end in the TRASH state, which
        // Playable does not check for a number.
        Assert.Equal(
            [Color.Black, Color.Hex(0x00FF00)],
            picture.Fragments().Where(node => node.state == SVGNode.NodeState.TRASH)
                .Select(node => node.svgColor.color));
    }

    // A picture opens with its height filling the view, so a taller page shows each pixel smaller.
    [Theory]
    [InlineData(768, 6, true)]
    [InlineData(768, 4, false)]
    [InlineData(1024, 6, false)]
    [InlineData(1024, 7, true)]
    public void AFragmentToColourNeedsRoomInProportionToThePagesHeight(int height, int radius, bool kept)
    {
        var picture = Read(Files(
            $"<rect width='1024' height='{height}' fill='#00f'/><circle cx='500' cy='300' r='{radius}' fill='#f00'/>",
            $"viewBox='0 0 1024 {height}'"));

        // Scaled to a page 768 high, radius 6 of 1024 counts as 4.5 and is dropped, while 7 counts
        // as 5.25 and is kept.
        Assert.Equal(kept, picture.colors.Exists(colour => colour.color == Color.Hex(0xFF0000)
            && colour.nodes.Exists(node => node.state == SVGNode.NodeState.NORMAL)));
    }

    [Fact]
    public void GradientsGlazesAndNearEqualColoursBecomeFlatOnes()
    {
        var picture = Read(Files(Sky + """
            <linearGradient id='g'><stop stop-color='#000'/><stop offset='1' stop-color='#00c800'/></linearGradient>
            <rect width='100' height='100' fill='url(#g)'/>
            <g opacity='0.4'><rect x='200' width='100' height='100' fill='#f00'/></g>
            <rect x='400' width='100' height='100' fill='#0101fe'/>
            """));

        // The gradient becomes its middle, 0xC8 / 2 = 0x64; red at 0.4 over blue gives 0.4 × 255 =
        // 0x66 and 0.6 × 255 = 0x99; #0101fe merges into the sky.
        Assert.Equal([0x0000FFu, 0x006400u, 0x660099u], picture.colors.Select(it => it.color.ToArgb() & 0xFFFFFF));
    }

    [Fact]
    public void HundredsOfColoursAreReducedToWhatTwoDigitsNumber()
    {
        var tiles = Enumerable.Range(0, 256).Select(i =>
            $"<rect x='{i % 16 * 64}' y='{i / 16 * 48}' width='64' height='48' fill='rgb({i % 16 * 16},{i},90)'/>");

        // Green equals the tile's number, so all 256 colours differ; the lower bound keeps the
        // reduction from going too far.
        Assert.InRange(Read(Files(string.Concat(tiles))).colors.Count, 50, 99);
    }

    [Fact]
    public void APatternBecomesOneTexturedColour()
    {
        var files = Files(Sky + """
            <pattern id='p' width='64' height='64' patternUnits='userSpaceOnUse'>
              <rect width='64' height='64' fill='#f00'/><rect width='32' height='64' fill='#0f0'/>
            </pattern>
            <g fill='url(#p)'><rect width='100' height='100'/><circle cx='500' cy='500' r='70'/></g>
            """);
        var textured = Read(files).colors.Single(colour => colour.textureName.Length > 0);
        using var texture = SKBitmap.Decode(files.Single(file => file.Path == textured.textureName + ".png").Bytes);

        // The rectangle and the circle share the pattern, so they are two fragments of one colour.
        Assert.Equal(2, textured.nodes.Count);
        Assert.Equal((SKColors.Lime, SKColors.Red), (texture.GetPixel(160, 9), texture.GetPixel(224, 9)));
    }
}
