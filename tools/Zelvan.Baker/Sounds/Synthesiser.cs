/*
 * Mixes the notes of all lines into two channels, adds the room, then either folds the result into
 * a loop or trims its silent end. One generator with a fixed seed supplies the playing errors, the
 * noise and the room in turn, so changing the order or number of draws changes the baked sound.
 */
namespace Zelvan.Baker;

/// <summary>Plays a recipe into a left and a right channel; the same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 32000;

    private const float Inaudible = 0.0002f;

    public static float[][] Render(Recipe recipe)
    {
        if (recipe.Peak is <= 0 or > 0.9f)
        {
            throw new BakeException("the peak must be above 0 and at most 0.9");
        }

        var random = new Random(1);
        var channels = Perform(recipe, random);
        foreach (float[] channel in channels)
        {
            Reverb.Apply(channel, recipe.Room, random);
        }

        if (recipe.Loop)
        {
            int length = (int)Math.Round(recipe.Lines.Max(line => line.End) * SampleRate);
            // Folding adds samples together and can raise the peak, so the level is set
            // afterwards.
            return Normalise([.. channels.Select(channel => Fold(channel, length))], recipe.Peak);
        }

        return Trim(Normalise(channels, recipe.Peak));
    }

    private static float[][] Perform(Recipe recipe, Random random)
    {
        // The list is built once: reading the lines again would draw new random values and give
        // different notes.
        var notes = recipe.Lines.SelectMany(line => line.Read(random).Select(note => (line, note))).ToList();
        if (notes.Count == 0)
        {
            throw new BakeException("the recipe has no notes");
        }

        // Room for the note that ends last keeps the mixing loop in range, and the extra tail is
        // the silence that Reverb.Apply needs.
        int length = notes.Max(each => Offset(each.note) + each.note.SampleCount) + Reverb.TailLength(recipe.Room);
        float[] left = new float[length], right = new float[length];
        foreach (var (line, note) in notes)
        {
            // The squares of the two gains add up to 1, so loudness holds across the pan: -1 is
            // left only, 0 gives both 0.707.
            var (toRight, toLeft) = MathF.SinCos((line.Pan + 1) * MathF.PI / 4);
            float[] samples = Instrument.Named(line.Instrument).Play(note, random);
            for (int i = 0, at = Offset(note); i < samples.Length; i++, at++)
            {
                left[at] += samples[i] * toLeft;
                right[at] += samples[i] * toRight;
            }
        }

        return [left, right];
    }

    private static int Offset(Note note) => (int)(note.Start * SampleRate);

    // What still rings at the end of a loop goes on at its start, so there is no seam to hear.
    private static float[] Fold(float[] channel, int length)
    {
        var folded = new float[length];
        for (int i = 0; i < channel.Length; i++)
        {
            // With a loop of 25600 samples, sample 26000 lands on 400.
            folded[i % length] += channel[i];
        }

        return folded;
    }

    private static float[][] Normalise(float[][] channels, float peak)
    {
        // One gain serves both channels, which preserves the balance between them.
        float gain = peak / channels.Max(channel => channel.Max(MathF.Abs));
        return [.. channels.Select(channel => Array.ConvertAll(channel, sample => sample * gain))];
    }

    private static float[][] Trim(float[][] channels)
    {
        int last = channels.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > Inaudible));
        return [.. channels.Select(channel => channel[..(last + 1)])];
    }
}
