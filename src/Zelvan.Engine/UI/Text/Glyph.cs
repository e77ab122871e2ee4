namespace Zelvan.Engine;

/// <summary>One shaped sign of a text; lengths are fractions of the font size.</summary>
/// <param name="Tint">The colour that mark-up gave it.</param>
internal readonly record struct Glyph(Face Face, ushort Id, char Character, float Advance, Vector2 Offset, Color? Tint)
{
    public bool IsBlank => char.IsWhiteSpace(Character);
}
