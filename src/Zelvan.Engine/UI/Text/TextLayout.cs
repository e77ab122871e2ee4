/*
 * Breaks a list of shaped glyphs into lines that fit a given room. The glyphs are filled in from
 * outside, then Break replaces Lines, Width and SplitsWord, asking EndOfLine where each line
 * stops; Height counts the lines of the latest Break, so it must come after it.
 */
namespace Zelvan.Engine;

/// <summary>Shaped glyphs broken into lines; lengths are fractions of the font size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.26f;

    /// <summary>Down from the top of a line; chosen so that capitals sit in its middle.</summary>
    public const float Baseline = 0.98f;

    public List<Glyph> Glyphs { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>
    /// Spacing counts between lines only: three lines at 1.5 give 1.26 * (1 + 2 * 1.5) = 5.04.
    /// </summary>
    public float Height(float spacing) => LineHeight * (1 + (Lines.Count - 1) * spacing);

    public void Break(float room)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        var start = 0;
        // Runs at least once, so empty text still has one line, and a final line feed adds an
        // empty one.
        do
        {
            var (end, next) = EndOfLine(start, room);
            Lines.Add((start, end, WidthOf(start, end)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = next;
        }
        while (start <= Glyphs.Count);
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
        }

        return width;
    }

    private (int End, int Next) EndOfLine(int start, float room)
    {
        (int End, int Next)? lastGap = null;
        var width = 0f;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var character = Glyphs[i].Character;
            width += Glyphs[i].Advance;
            if (character == '\n')
            {
                return (i, i + 1);
            }

            if (character == ' ')
            {
                lastGap = (i, i + 1);
            }
            else if (width > room && i > start)
            {
                // With room 3 and advances of 1, "ab cd" overflows at c and goes back to the gap,
                // giving "ab" and "cd". Without a gap the word is cut here, and i > start keeps at
                // least one glyph on the line.
                SplitsWord |= lastGap is null;
                return lastGap ?? (i, i);
            }
            else if (character is '-' or '/' && i > start && !Glyphs[i - 1].IsBlank)
            {
                lastGap = (i + 1, i + 1);
            }
        }

        return (Glyphs.Count, Glyphs.Count + 1);
    }
}
