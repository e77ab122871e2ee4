/*
 * Checks the making of sounds from both sides: a rendered note for its pitch and loudness, and
 * unusable recipes for an error that names the fault.
 */
using System.Text;

namespace Zelvan.Baker.Tests;

public class SoundStepTests
{
    [Fact]
    public void ANoteSoundsAtItsPitchAndTheRecipesPeak()
    {
        var line = new Line { Instrument = "drop", Notes = ". A4 -", Step = 0.5, Ring = 0 };
        float[] left = Synthesiser.Render(new Recipe { Peak = 0.5f, Lines = [line] })[0];
        // The rest fills the first half second, so this slice holds the start of A4: 440 Hz makes
        // 220 upward zero crossings in half a second, give or take one at the ends.
        float[] halfSecond = left[(Synthesiser.SampleRate / 2)..Synthesiser.SampleRate];

        Assert.InRange(halfSecond.Zip(halfSecond.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 219, 221);
        Assert.Equal(0.5f, left.Max(MathF.Abs), 0.001f);
    }

    [Theory]
    [InlineData("", "no notes")]
    [InlineData("lines: [{instrument: kazoo, notes: C4}]", "kazoo")]
    [InlineData("lines: [{instrument: bell, notes: C4 H4}]", "H4")]
    [InlineData("{peak: 1.2, lines: [{instrument: bell, notes: C4}]}", "peak")]
    public void ABadRecipeSaysWhatIsWrong(string recipe, string complaint)
    {
        var error = Assert.Throws<BakeException>(() => new SoundStep().Bake("bad", Encoding.UTF8.GetBytes(recipe)));
        Assert.Contains(complaint, error.Message);
    }
}
