namespace Zelvan.Engine;

/// <summary>A sound; a baked one is read from its file as it is heard, a few seconds at a time.</summary>
public sealed class AudioClip : Asset
{
    private const int MostSamplesHeld = 1 << 18;

    private readonly string? file;
    private short[] held = [];
    private int firstHeld;

    /// <summary>A clip of samples whose channels alternate.</summary>
    public AudioClip(string name, short[] samples, int channels, int frequency)
    {
        (Name, Channels, Frequency, SampleCount) = (name, channels, frequency, samples.Length / channels);
        held = samples;
    }

    private AudioClip(string name, string file)
    {
        (Name, this.file) = (name, file);
        (Channels, Frequency, SampleCount) = WaveReader.ReadFormat(file);
    }

    public int Channels { get; }

    public int Frequency { get; }

    /// <summary>Samples in each channel.</summary>
    public int SampleCount { get; }

    public float Length => (float)SampleCount / Frequency;

    /// <summary>A sample by its place among those of all the channels, which alternate.</summary>
    public short this[int index]
    {
        get
        {
            if ((uint)(index - firstHeld) >= held.Length)
            {
                ReadFrom(index);
            }

            return held[index - firstHeld];
        }
    }

    /// <summary>The baked clip "sounds/<paramref name="name"/>.wav", as data files name it.</summary>
    public static AudioClip Parse(string name)
    {
        var file = Path.Combine(Application.ContentFolder, "sounds", name + ".wav");
        return File.Exists(file) ? new(name, file) : throw new FormatException($"there is no sound clip '{name}'");
    }

    /// <summary>Frees the samples of a baked clip until it is heard again.</summary>
    public void Unload()
    {
        if (file is not null)
        {
            held = [];
        }
    }

    private void ReadFrom(int index)
    {
        var total = SampleCount * Channels;
        if (held is [])
        {
            held = new short[Math.Min(total, MostSamplesHeld)];
        }

        // A voice blends neighbours, so it comes back to the samples just before.
        firstHeld = Math.Clamp(index - 2 * Channels, 0, total - held.Length);
        WaveReader.ReadSamples(file!, firstHeld, held);
    }
}
