namespace Zelvan.Engine;

/// <summary>Shows a string, wrapped, aligned and if asked shrunk to fit its rectangle.</summary>
public partial class Text : Graphic, ILayoutElement
{
    private const float Slack = 0.5f;

    private readonly TextLayout layout = new();
    private bool isShaped;
    private Vector2? fittedTo;
    private int fittedSize;

    public virtual string Value { get; set => ChangeAll(ref field, value ?? ""); } = "";

    public Font Font { get; set => ChangeAll(ref field, value); } = Font.Default;

    /// <summary>The size of the letters; with <see cref="BestFit"/> the largest.</summary>
    public int FontSize { get; set => ChangeAll(ref field, value); } = 24;

    public FontStyle Style { get; set => ChangeAll(ref field, value); }

    public float LineSpacing { get; set => ChangeAll(ref field, value); } = 1;

    public Anchor Alignment { get; set => ChangeAll(ref field, value); } = Anchor.MiddleCenter;

    public bool Wrap { get; set => ChangeAll(ref field, value); } = true;

    /// <summary>Whether the letters shrink, down to <see cref="MinSize"/>, until the text fits.</summary>
    public bool BestFit { get; set => ChangeAll(ref field, value); }

    public int MinSize { get; set => ChangeAll(ref field, value); } = 10;

    /// <summary>Whether &lt;b&gt;, &lt;i&gt; and &lt;color=#rrggbb&gt; are read as mark-up.</summary>
    public bool RichText { get; set => ChangeAll(ref field, value); } = true;

    /// <summary>The width of the text when nothing is wrapped.</summary>
    public float PreferredWidth => Measure(FontSize, float.PositiveInfinity).X;

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => Measure(FontSize, Rect.Width).Y;

    /// <summary>The size that the letters are drawn at.</summary>
    public int SizeInUse => fittedTo == Rect.Size ? fittedSize : Fit();

    /// <summary>Whether the text sticks out of its rectangle or has to break inside a word.</summary>
    public bool Overflows => Value.Length > 0 && !FitsAt(SizeInUse);

    protected override bool UsesMesh => IsModified;

    private TextLayout Shaped
    {
        get
        {
            if (!isShaped)
            {
                layout.Glyphs.Clear();
                ShapeValue();
                isShaped = true;
            }

            return layout;
        }
    }

    public LayoutSize GetLayoutSize(int axis)
    {
        var preferred = MathF.Ceiling(axis == 0 ? PreferredWidth : PreferredHeight);
        var canShrink = BestFit || (axis == 0 && Wrap);
        return new(canShrink ? 0 : preferred, preferred, -1);
    }

    /// <summary>How far into a one-line text the gap before a character lies.</summary>
    internal float OffsetOf(int index)
    {
        var glyphs = Value[..index].EnumerateRunes().Count();
        return Shaped.WidthOf(0, Math.Min(glyphs, layout.Glyphs.Count)) * FontSize;
    }

    /// <summary>Adds a quad for each character but blanks; the letter follows its place and colour.</summary>
    protected override void PopulateMesh(UIMesh target)
    {
        foreach (var (glyph, cell) in Cells())
        {
            target.AddRect(cell, glyph.Tint?.WithAlpha(glyph.Tint.Value.A * Alpha) ?? Color, default);
        }
    }

    protected override void SetAllDirty()
    {
        (isShaped, fittedTo) = (false, null);
        DropRuns();
        base.SetAllDirty();
    }

    private void ShapeValue()
    {
        if (RichText && Value.Contains('<'))
        {
            Markup.Shape(Value, Font, Style, layout.Glyphs);
        }
        else
        {
            Font.FaceOf(Style).Shape(Value, null, layout.Glyphs);
        }
    }

    private Vector2 Measure(int size, float width)
    {
        Shaped.Break(Wrap ? (width + Slack) / size : float.PositiveInfinity);
        return new Vector2(layout.Width, layout.Height(LineSpacing)) * size;
    }

    private bool FitsAt(int size)
    {
        var excess = Measure(size, Rect.Width) - Rect.Size;
        return excess is { X: <= Slack, Y: <= Slack } && !layout.SplitsWord;
    }

    private int Fit()
    {
        fittedSize = Math.Max(1, FontSize);
        while (BestFit && fittedSize > Math.Max(1, MinSize) && !FitsAt(fittedSize))
        {
            fittedSize--;
        }

        fittedTo = Rect.Size;
        return fittedSize;
    }

    /// <summary>Each drawn glyph with its advance-wide, line-high cell.</summary>
    private IEnumerable<(Glyph Glyph, Rect Cell)> Cells()
    {
        var (size, area) = (SizeInUse, Rect.Area);
        var top = area.YMax - (area.Height - Measure(size, area.Width).Y) * Alignment.Fraction(1);
        var height = TextLayout.LineHeight * size;
        foreach (var (start, end, width) in layout.Lines)
        {
            var x = area.XMin + (area.Width - width * size) * Alignment.Fraction(0);
            for (var i = start; i < end; i++)
            {
                var glyph = layout.Glyphs[i];
                if (!glyph.IsBlank)
                {
                    yield return (glyph, new(x, top - height, glyph.Advance * size, height));
                }

                x += glyph.Advance * size;
            }

            top -= height * LineSpacing;
        }
    }
}
