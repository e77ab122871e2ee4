namespace Zelvan.SDK.Presentation;

/// <summary>Renders the letters of the fonts in use ahead of time, a letter a frame.</summary>
public class FontPrecache : Component
{
    public static readonly string kPrecacheFontGlyphsString =
        "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ"
        + "абвгдеёжзийклмнопрстуфхцчшщъыьэюяАБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ"
        + "0123456789!@#$%^&*()-_+=~`[]{}|\\:;\"'<>,.?/ ";

    public CacheFont[] fontsUsed = [];

    /// <summary>Fills <see cref="fontsUsed"/> from every text below; for a scene that is put together.</summary>
    public void Reset() => fontsUsed =
    [
        .. GetAllInChildren<Text>(includeInactive: true)
            .GroupBy(text => new CacheFont(text))
            .Select(same => new CacheFont(same.First()) { References = [.. same] })
            .OrderBy(entry => entry.theFont?.Name, StringComparer.Ordinal)
            .ThenBy(entry => entry.style)
            .ThenBy(entry => entry.size),
    ];

    protected override void OnStart() => StartRoutine(PrepareFonts());

    private static IEnumerator PrepareLetters(CacheFont entry)
    {
        foreach (var letter in kPrecacheFontGlyphsString)
        {
            entry.theFont?.Prepare(letter, entry.size, entry.style);
            yield return null;
        }
    }

    private IEnumerator PrepareFonts()
    {
        foreach (var entry in fontsUsed)
        {
            StartRoutine(PrepareLetters(entry));
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>A font at one size and style, and the texts that use it so.</summary>
    public sealed class CacheFont(Text text, int size)
    {
        public Font? theFont = text.Font;
        public int size = size;
        public FontStyle style = text.Style;
        public List<Text> References = [];

        public CacheFont(Text text)
            : this(text, text.FontSize)
        {
        }

        public override bool Equals(object? obj) => obj switch
        {
            CacheFont other => (theFont, size, style) == (other.theFont, other.size, other.style),
            Text other => Equals(new CacheFont(other)),
            _ => false,
        };

        public override int GetHashCode() => HashCode.Combine(theFont, size, style);
    }
}
