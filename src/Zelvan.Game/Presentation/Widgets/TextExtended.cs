namespace Zelvan.SDK.Presentation;

/// <summary>A text that scenes can tell from other texts by its type.</summary>
public class TextExtended : Text;
