using SkiaSharp;

namespace Zelvan.Baker;

/// <summary>One captioned drawing of a contact sheet.</summary>
internal sealed record SheetCell(string Caption, SKPicture Drawing);
