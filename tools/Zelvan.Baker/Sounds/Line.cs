using System.Text.RegularExpressions;
using NWaves.Utils;

namespace Zelvan.Baker;

/// <summary>What one instrument plays in a recipe.</summary>
internal sealed partial class Line
{
    public string Instrument { get; set; } = "";

    /// <summary>A word a step: a note "F#4", a chord "C4+E4", "-" to hold, "." to rest; "|" is ignored.</summary>
    public string Notes { get; set; } = "";

    /// <summary>Seconds that a step lasts.</summary>
    public double Step { get; set; } = 0.1;

    /// <summary>Seconds before the first step.</summary>
    public double At { get; set; }

    /// <summary>Seconds for which a note rings on after its steps.</summary>
    public double Ring { get; set; } = 0.3;

    /// <summary>Semitones by which each note slides.</summary>
    public double Bend { get; set; }

    public float Level { get; set; } = 1;

    /// <summary>The level of the last step against that of the first.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>From 0 to 1: how far timing and strength stray, as a player's would.</summary>
    public float Loose { get; set; }

    public float Pan { get; set; }

    public double End => At + Words.Length * Step;

    private string[] Words => Notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    public IEnumerable<Note> Read(Random random)
    {
        var words = Words;
        foreach (var (index, word) in words.Index().Where(step => step.Item is not ("-" or ".")))
        {
            int steps = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            float level = Level * float.Lerp(1, Swell, index / MathF.Max(words.Length - 1, 1));
            foreach (string name in word.Split('+'))
            {
                yield return new Note(
                    Start: At + index * Step + Loose * random.NextDouble() * 0.03,
                    Length: steps * Step + Ring,
                    Frequency(name),
                    Bend,
                    level * (1 - Loose * random.NextSingle() * 0.4f));
            }
        }
    }

    private static double Frequency(string name) => NoteName().IsMatch(name)
        ? Scale.NoteToFreq(name[..^1], name[^1] - '0')
        : throw new BakeException($"'{name}' is not a note");

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
