/*
 * Advances one playing of a clip and adds its samples to the mix. Mixer calls MixInto for each
 * buffer, or Skip for each frame when there is no device, and both move Time on through Move. The
 * source sets IsStopped, IsPaused and Start from outside, and Mixer drops the voice once HasEnded
 * is true.
 */
namespace Zelvan.Engine;

/// <summary>One playing of a clip, with the volume, pitch and pan that its source has from moment to moment.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, double start, bool isOneShot = false)
{
    // Gains glide (full scale in 8 ms), so that no change of volume, stop or pause is heard as a click.
    private const float Glide = 1 / (0.008f * Mixer.SampleRate);

    /// <summary>
    /// Null until the first sample is mixed, so a voice begins at its target gain instead of
    /// gliding up from silence.
    /// </summary>
    private Vector2? gains;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; set; }

    public double Start { get; set; } = start;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool HasEnded { get; private set; }

    private bool Loops => source.Loop && !isOneShot;

    private double Length => (double)clip.SampleCount / clip.Frequency;

    private double Pitch => Math.Max(source.Pitch, 0);

    public void Skip(double seconds, double clock)
    {
        HasEnded |= IsStopped;
        if (!IsPaused && !HasEnded)
        {
            Move(Math.Clamp(clock + seconds - Start, 0, seconds) * Pitch);
        }
    }

    public void MixInto(Span<float> output, double clock)
    {
        var isLeaving = IsStopped || IsPaused;
        var target = isLeaving ? Vector2.Zero : source.Gains();
        var gain = gains ?? target;
        var step = Pitch / Mixer.SampleRate;
        // Doubling after rounding keeps the index on a left sample: a start 0.01 s ahead gives 480
        // * 2 = 960, a past one 0.
        var first = Math.Clamp(Math.Round((Start - clock) * Mixer.SampleRate) * 2, 0, output.Length);
        for (var i = (int)first; i + 1 < output.Length && !HasEnded && !(isLeaving && gain == Vector2.Zero); i += 2)
        {
            gain += Vector2.Clamp(target - gain, new Vector2(-Glide), new Vector2(Glide));
            var heard = Read() * gain;
            output[i] += heard.X;
            output[i + 1] += heard.Y;
            gains = gain;
            Move(step);
        }

        HasEnded |= IsStopped && gain == Vector2.Zero;
    }

    private void Move(double seconds)
    {
        Time += seconds;
        if (Time >= Length)
        {
            // The remainder keeps the overshoot: 2.5 s into a looping 2 s clip becomes 0.5.
            HasEnded = !Loops || Length == 0;
            Time = HasEnded ? Length : Time % Length;
        }
    }

    private Vector2 Read()
    {
        var position = Time * clip.Frequency;
        var index = (int)position;
        var next = Loops && index + 1 == clip.SampleCount ? 0 : index + 1;
        return Vector2.Lerp(At(index), At(next), (float)(position - index)) / 32768;
    }

    /// <summary>
    /// Past the last sample this gives silence; a mono clip yields the same sample for both sides.
    /// </summary>
    private Vector2 At(int index) => (uint)index < clip.SampleCount
        ? new Vector2(clip[index * clip.Channels], clip[(index + 1) * clip.Channels - 1])
        : Vector2.Zero;
}
