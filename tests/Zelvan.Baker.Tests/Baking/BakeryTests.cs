/*
 * Runs the bakery four times over one scratch folder and checks the count that each run returns,
 * the complaints' exit code and the files left behind. The order of the runs matters, as each
 * starts from the output of the one before.
 */
using SkiaSharp;

namespace Zelvan.Baker.Tests;

public class BakeryTests
{
    private static string Art(string attributes) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 48' {attributes}><circle r='9'/></svg>";

    [Fact]
    public void OnlyChangedSourcesAreBakedAndNothingStaleRemains()
    {
        using var folder = new ScratchFolder();
        var complaints = new Complaints(TextWriter.Null);
        var progress = new StringWriter();
        int Bake() => new Bakery(folder["in"], folder["out"], [new ArtStep()]).Run(complaints, progress);
        folder.Write("in/art/ui/card.svg", Art("width='640' data-slice='1 2 3 4'"));
        folder.Write("in/art/coin.svg", Art(""));

        // Tuple parts are evaluated from left to right: the first run bakes both sources, the
        // second finds nothing changed.
        Assert.Equal((2, 0), (Bake(), Bake()));

        // A line for the work ahead and one for each source as it is done; a bake with nothing to do says nothing.
        var lines = progress.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("Baking 2 of 2 pictures, art and sounds…", lines[0]);
        Assert.Equal(["art/coin.svg", "art/ui/card.svg"], lines[1..].Select(line => line.Split(' ')[^1]).Order());
        Assert.Equal("1 2 3 4", File.ReadAllText(folder["out/art/ui/card.slice"]));
        using var card = SKPicture.Deserialize(File.ReadAllBytes(folder["out/art/ui/card.skp"]));
        Assert.Equal(new SKRect(0, 0, 64, 48), card.CullRect);

        folder.Write("in/art/ui/card.svg", Art(""));
        File.Delete(folder["in/art/coin.svg"]);
        Assert.Equal((1, 0), (Bake(), complaints.ExitCode));
        // The deleted coin takes its picture with it, and the card, now without data-slice, loses
        // its slice file.
        Assert.EndsWith("card.skp", Assert.Single(Directory.GetFiles(folder["out"], "*", SearchOption.AllDirectories)));

        folder.Write("in/art/ui/card.svg", "<svg");
        // A source that cannot be parsed is not counted as baked and sets the exit code.
        Assert.Equal((0, 1), (Bake(), complaints.ExitCode));
    }
}
