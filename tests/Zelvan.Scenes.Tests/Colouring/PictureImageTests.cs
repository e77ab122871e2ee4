/*
 * Checks the image kept for each picture: line art made from its data, or a rendering of its
 * coloured state. MakePicture does not write the file at once, yet GetPreview already answers with
 * the new colours. The tests therefore cover which request wins, what is written at quit, and how
 * a damaged file is replaced.
 */
namespace Zelvan.Scenes.Tests;

public sealed class PictureImageTests : IDisposable
{
    private const string Name = "three-colours";

    private readonly StagedPicture app = new();

    private static string ImageFile => ImageHolder.FileName(Name);

    public void Dispose() => app.Dispose();

    [Fact]
    public void AMissingOrDamagedImageIsDrawnAsLineArt()
    {
        var lineArt = ImageHolder.GetPreview(Name)!;
        var stored = File.ReadAllBytes(ImageFile);
        // Keeps only the first 200 bytes. The next GetPreview must return the same line art and
        // write the file out in full again.
        File.WriteAllBytes(ImageFile, stored[..200]);

        Assert.Equal(lineArt.Pixels, ImageHolder.GetPreview(Name)!.Pixels);
        Assert.Equal(stored, File.ReadAllBytes(ImageFile));
        Assert.Equal(new Vector2(460, 340), lineArt.Size);
        Assert.All(["nothing", $"../svg/{Name}"], name => Assert.Null(ImageHolder.GetPreview(name)));
    }

    [Fact]
    public void LineArtHangsFromTheTopAndEndsEvenOnAbsurdPoints()
    {
        var picture = new SVGData(JsonObject.FromJson("""
            {"w": 1024, "h": 1024, "p": 100, "nodes": [
              {"contour": {"vert": ["1:0", "2:0"]}, "mesh": {"vert": [], "trs": []}},
              {"contour": {"vert": ["1:2", "1e12:2", "1e38:2"]}, "mesh": {"vert": [], "trs": []}},
              {"contour": {"vert": ["1:1", "2:1"]}, "mesh": {"vert": [], "trs": []}, "rect": "0:1014:0:1"}]}
            """));

        var lineArt = SVGPreviewer.MakeTexture(picture, 460, 340, false);

        // At 100 to the unit, the short line runs from 100 to 200 of 1024. Scaled to a width of
        // 460 that is 44.9 to 89.8, so columns 44 to 89, which are 46.
        Assert.Equal(new Rect(44, 170, 46, 1), lineArt.FindTrimRect(new Rect(0, 0, 460, 220)));
    }

    [Fact]
    public void OfSeveralRenderingsTheLastIsWrittenEvenOfAHiddenPictureAtQuit()
    {
        var item = app.Items.First(item => item.CanSelect);
        // Converts a world position into a pixel of the image, at 100 pixels to the unit with
        // world height 0 on row 256: (1, 0) becomes (100, 256).
        var spot = (StagedPicture.Middle(item) + new Vector3(0, 2.56f, 0)) * 100;
        ImageHolder.MakePicture(Name);
        app.Paint(item);
        // Hidden before the second request, so the new paint must get into the image although the
        // picture is no longer active.
        app.Picture.SceneObject.Active = false;
        ImageHolder.MakePicture(Name);
        Assert.False(File.Exists(ImageFile));
        Assert.Equal(item.Color, ImageHolder.GetPreview(Name)!.GetPixel((int)spot.X, (int)spot.Y));

        app.Restart();

        Assert.Equal(item.Color, ImageHolder.GetPreview(Name)!.GetPixel((int)spot.X, (int)spot.Y));
    }

    [Fact]
    public void LineArtReplacesARenderingThatWasStillToBeWritten()
    {
        ImageHolder.MakePicture(Name);
        ImageHolder.MakePreview(Name, 46, 34);
        // Gives the earlier rendering time to be written, if it were still waiting; the width of
        // 46 shows that the line art stayed.
        app.Wait(1);

        Assert.Equal(46, ImageHolder.GetPreview(Name)!.Width);
    }
}
