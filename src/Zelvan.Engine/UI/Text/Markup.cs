/*
 * Cuts a text at its tags and has Face shape each piece in the look then in force, all into one
 * glyph list. An opening tag saves the current look on a stack and a closing one restores the last
 * saved, whichever tag it names: after bold and then italic, closing bold ends the italics.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Engine;

/// <summary>Shapes a text in which &lt;b&gt;, &lt;i&gt; and &lt;color=#rrggbb&gt; change the look of a part.</summary>
internal static partial class Markup
{
    [GeneratedRegex("<(?<end>/)?(?<tag>b|i|color)(=(?<value>#?[0-9a-fA-F]+))?>")]
    private static partial Regex Tags { get; }

    public static void Shape(string text, Font font, FontStyle style, List<Glyph> glyphs)
    {
        var outer = new Stack<(FontStyle Style, Color? Tint)>();
        (FontStyle Style, Color? Tint) look = (style, null);
        var done = 0;
        foreach (Match tag in Tags.Matches(text))
        {
            font.FaceOf(look.Style).Shape(text.AsSpan(done..tag.Index), look.Tint, glyphs);
            done = tag.Index + tag.Length;
            if (tag.Groups["end"].Success)
            {
                // A closing tag with nothing open changes no look, but is still cut from the text.
                look = outer.Count > 0 ? outer.Pop() : look;
                continue;
            }

            // Saved even when a colour cannot be read and the tint stays, so that its closing tag
            // has a look to restore.
            outer.Push(look);
            look = tag.Groups["tag"].Value switch
            {
                "b" => (look.Style | FontStyle.Bold, look.Tint),
                "i" => (look.Style | FontStyle.Italic, look.Tint),
                _ => (look.Style, Color.TryParse(tag.Groups["value"].Value, out var tint) ? tint : look.Tint),
            };
        }

        font.FaceOf(look.Style).Shape(text.AsSpan(done), look.Tint, glyphs);
    }
}
