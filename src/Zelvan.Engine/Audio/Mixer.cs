namespace Zelvan.Engine;

/// <summary>Mixes all that sounds into 48 kHz stereo, on the main thread, and keeps the audio clock.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const float LimiterKnee = 0.7f;

    private static readonly List<Voice> voices = [];

    /// <summary>Whether a device pulls <see cref="Render"/>; without one the clock follows the frames.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Seconds of sound so far. It starts above 0, which to callers means "not scheduled".</summary>
    public static double Clock { get; private set; } = 1;

    /// <summary>Fills the buffer with the next samples, left and right alternating.</summary>
    public static void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        foreach (var voice in voices)
        {
            voice.MixInto(interleaved, Clock);
        }

        foreach (ref var sample in interleaved)
        {
            sample = Limit(sample);
        }

        Pass((double)interleaved.Length / Channels / SampleRate);
    }

    internal static void Frame(float seconds)
    {
        if (HasDevice)
        {
            return;
        }

        foreach (var voice in voices)
        {
            voice.Skip(seconds, Clock);
        }

        Pass(seconds);
    }

    internal static void Add(Voice voice) => voices.Add(voice);

    private static void Pass(double seconds)
    {
        Clock += seconds;
        voices.RemoveAll(voice => voice.HasEnded);
    }

    // Many sounds at once bend towards full scale instead of clipping.
    private static float Limit(float sample)
    {
        const float Room = 0.99f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Room * MathF.Tanh(excess / Room), sample);
    }
}
