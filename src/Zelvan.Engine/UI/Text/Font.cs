namespace Zelvan.Engine;

/// <summary>A family of letters: a regular and a bold face from the content folder's fonts.</summary>
[ProcessWide]
public sealed class Font : Asset
{
    public string regular = "OpenSans-Medium";
    public string bold = "OpenSans-Bold";

    public static Font Default { get; } = new() { Name = nameof(Default) };

    public static Font Heavy { get; } =
        new() { Name = nameof(Heavy), regular = "OpenSans-Bold", bold = "OpenSans-ExtraBold" };

    /// <summary>How far a character moves the pen.</summary>
    public float Advance(char character, int size, FontStyle style = FontStyle.Normal)
    {
        List<Glyph> glyphs = [];
        FaceOf(style).Shape([character], default, glyphs);
        return glyphs.Sum(glyph => glyph.Advance) * size;
    }

    /// <summary>Renders a character ahead of time, so that the first text to show it does not have to.</summary>
    public void Prepare(char character, int size, FontStyle style) => FaceOf(style).Prepare(character, size);

    internal Face FaceOf(FontStyle style) =>
        Face.Get(style.HasFlag(FontStyle.Bold) ? bold : regular, style.HasFlag(FontStyle.Italic));
}
