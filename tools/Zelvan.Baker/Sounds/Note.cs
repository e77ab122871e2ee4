namespace Zelvan.Baker;

/// <summary>One note: its times in seconds, its pitch in hertz and its slide in semitones.</summary>
internal readonly record struct Note(double Start, double Length, double Frequency, double Bend, float Level)
{
    public int SampleCount => (int)(Length * Synthesiser.SampleRate);

    /// <summary>The pitch when a share of the note has passed; most of a slide comes early.</summary>
    public double FrequencyAt(double share) => Frequency * Math.Pow(2, Bend * (1 - Math.Pow(1 - share, 4)) / 12);
}
