/*
 * Turns one note into mono samples that begin at the note's own start; the caller places and pans
 * them. Named finds an instrument in a fixed table, and Play fills a buffer by summing decaying
 * sine waves or, when there are no overtones, by filtering random noise. One envelope is then laid
 * over the buffer, whichever way it was filled. Only the noise draws from the random generator
 * passed in.
 */
using NWaves.Filters.BiQuad;

namespace Zelvan.Baker;

/// <summary>A timbre: overtones, or else filtered noise, that swell in and die away to exact silence.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Overtones">Each a multiple of the pitch, a level, and how often it falls by e in a note.</param>
internal sealed record Instrument(double Attack, params (double Ratio, double Level, double Decay)[] Overtones)
{
    private const int Rate = Synthesiser.SampleRate;

    // Pitch is followed in blocks of this many samples, which is too fine to hear.
    private const int Block = 16;

    /// <summary>
    /// An empty overtone list selects noise. Ratios that nearly coincide beat slowly: the pad's
    /// 0.998 and 1.001 differ by 1.32 Hz at 440 Hz.
    /// </summary>
    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["drop"] = new(0.004, (1, 1, 4), (2, 0.08, 9)),
        ["wood"] = new(0.003, (1, 1, 5), (4, 0.16, 18), (9.2, 0.02, 40)),
        ["bell"] = new(0.004, (1, 1, 4), (2, 0.18, 6), (3.01, 0.07, 9), (4.2, 0.03, 16)),
        ["harp"] = new(0.007, (1, 1, 4), (2, 0.36, 6), (3, 0.14, 9), (4, 0.05, 13), (5, 0.02, 18)),
        ["keys"] = new(
            0.009, (1, 1, 2.8), (1.0012, 0.3, 2.2), (2.001, 0.3, 4.5), (3.003, 0.1, 7),
            (4.007, 0.04, 10), (5.01, 0.012, 14)),
        ["bass"] = new(0.025, (1, 1, 2.2), (2, 0.32, 3.5), (3, 0.08, 6)),
        ["pad"] = new(0.9, (0.998, 0.4, 0.4), (1.001, 0.7, 0.4), (2.003, 0.14, 0.8), (2.996, 0.04, 1)),
        ["breath"] = new(0.09),
        ["rustle"] = new(0.006),
    };

    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new BakeException($"there is no instrument '{name}'");

    public float[] Play(Note note, Random random)
    {
        var samples = new float[note.SampleCount];
        if (Overtones.Length == 0)
        {
            AddNoise(samples, note, random);
        }

        // Overtones from 9600 Hz up are skipped, as those beyond 16000 Hz would fold back as false
        // tones. The unbent pitch decides: a ratio of 4 drops out from 2400 Hz.
        foreach (var overtone in Overtones.Where(each => each.Ratio * note.Frequency < Rate * 0.3))
        {
            AddOvertone(samples, note, overtone);
        }

        // Capped at half the note, the attack reaches full strength before the release takes the
        // last 40%.
        double attack = Math.Min(Attack * Rate, samples.Length / 2.0);
        double release = samples.Length * 0.4;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= note.Level * Smooth(i / attack) * Smooth((samples.Length - 1 - i) / release);
        }

        return samples;
    }

    private static float Smooth(double t) => t >= 1 ? 1 : (float)(t * t * (3 - 2 * t));

    private static void AddOvertone(float[] samples, Note note, (double Ratio, double Level, double Decay) overtone)
    {
        // Applied once a sample, this leaves e^-Decay of the level at the end, however long the
        // note: 4 leaves about 1.8%.
        double kept = Math.Exp(-overtone.Decay / samples.Length);
        Complex wave = overtone.Level, turn = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            // Retuning replaces only the turn, never the wave, so the phase runs on without a
            // click.
            if (i == 0 || (note.Bend != 0 && i % Block == 0))
            {
                double frequency = note.FrequencyAt((double)i / samples.Length) * overtone.Ratio;
                turn = Complex.FromPolarCoordinates(kept, Math.Tau * frequency / Rate);
            }

            samples[i] += (float)wave.Imaginary;
            wave *= turn;
        }
    }

    private static void AddNoise(float[] samples, Note note, Random random)
    {
        BandPassFilter[] filters = [new(0.1), new(0.1)];
        // A lower pitch means a narrower band that passes less noise, so the gain rises: about 8.5
        // at 440 Hz.
        float gain = (float)Math.Sqrt(Rate / note.Frequency);
        for (int i = 0; i < samples.Length; i++)
        {
            float share = (float)i / samples.Length;
            float sample = random.NextSingle() * 2 - 1;
            foreach (var filter in filters)
            {
                if (i % Block == 0)
                {
                    filter.Change(Math.Min(note.FrequencyAt(share) / Rate, 0.4), 1.4);
                }

                sample = filter.Process(sample);
            }

            samples[i] = sample * gain * MathF.Exp(-3 * share);
        }
    }
}
