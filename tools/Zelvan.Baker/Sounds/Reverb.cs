/*
 * Simulates a room by convolving a channel with a burst of decaying noise. Apply asks Response for
 * a fresh burst on each call, so two channels given the same random generator get different
 * echoes, which widens the stereo image. The caller must reserve TailLength samples at the end of
 * the channel, or the echoes are cut short.
 */
using NWaves.Filters.BiQuad;
using NWaves.Operations;
using NWaves.Signals;

namespace Zelvan.Baker;

/// <summary>A warm room, made of noise that dies away and darkens.</summary>
internal static class Reverb
{
    private const int Rate = Synthesiser.SampleRate;

    public static int TailLength(float room) => room > 0 ? (int)((0.5 + 3 * room) * Rate) : 0;

    /// <summary>Adds the room to a channel that ends in at least <see cref="TailLength"/> samples of silence.</summary>
    public static void Apply(float[] channel, float room, Random random)
    {
        if (room <= 0)
        {
            return;
        }

        var response = new DiscreteSignal(Rate, Response(TailLength(room), random));
        // The transform needs a power of two longer than the response: 64000 samples at room 0.5
        // give 131072.
        int block = (int)BitOperations.RoundUpToPowerOf2((uint)response.Length * 2);
        var dry = new DiscreteSignal(Rate, [.. channel, .. new float[block]]);
        float[] wet = Operation.BlockConvolve(dry, response, block).Samples;
        for (int i = 0; i < channel.Length; i++)
        {
            channel[i] += wet[i] * room * 0.3f;
        }
    }

    private static float[] Response(int length, Random random)
    {
        const int FirstEcho = Rate / 50;
        var (bright, dark) = (new LowPassFilter(3500.0 / Rate, 0.6), new LowPassFilter(900.0 / Rate, 0.6));
        var response = new float[length];
        for (int i = FirstEcho; i < length; i++)
        {
            float share = (float)i / length;
            float noise = random.NextSingle() * 2 - 1;
            float echo = float.Lerp(bright.Process(noise), dark.Process(noise), share);
            response[i] = echo * MathF.Exp(-6 * share) * (1 - share);
        }

        // Scaling to unit energy keeps a long response from sounding louder merely because it has
        // more samples.
        float energy = MathF.Sqrt(response.Sum(sample => sample * sample));
        return Array.ConvertAll(response, sample => sample / energy);
    }
}
