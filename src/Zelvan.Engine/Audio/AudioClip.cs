namespace Zelvan.Engine;

/// <summary>A sound in memory; a baked one is read from its file when it is first heard.</summary>
public sealed class AudioClip : Asset
{
    private readonly string? file;
    private short[]? samples;

    /// <summary>A clip of samples whose channels alternate.</summary>
    public AudioClip(string name, short[] samples, int channels, int frequency)
    {
        (Name, Channels, Frequency, SampleCount) = (name, channels, frequency, samples.Length / channels);
        this.samples = samples;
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

    public ReadOnlySpan<short> Samples => samples ??= WaveReader.ReadSamples(file!);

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
            samples = null;
        }
    }
}
